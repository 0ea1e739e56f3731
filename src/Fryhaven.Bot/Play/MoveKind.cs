namespace Fryhaven.Bot.Play;

/// <summary>What a move does with its tap: one tap, a tap on an add-on (where a slip can happen), or two quick taps that bin a plate.</summary>
public enum MoveKind
{
    Tap,
    AddOn,
    ThrowAway,
}
