namespace Fryhaven.Content.Pictures.Customers;

/// <summary>How a waiting customer feels, shown on the face.</summary>
internal enum Mood
{
    Normal,
    Happy,
    Angry,
}
