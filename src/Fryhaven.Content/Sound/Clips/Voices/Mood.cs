namespace Fryhaven.Content.Sound.Clips.Voices;

/// <summary>How a customer feels, which is all their gibberish has to tell.</summary>
internal enum Mood
{
    Waiting,
    Happy,
    Angry,
}
