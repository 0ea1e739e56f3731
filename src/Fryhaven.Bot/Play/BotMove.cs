using Fryhaven.Engine.Core;

namespace Fryhaven.Bot.Play;

/// <summary>The next thing the bot means to tap, and why (for the record of a run and for failures).</summary>
public sealed record BotMove(MoveKind Kind, SceneObject Target, string Why)
{
    /// <summary>Whether two moves are the same intention: the same kind of tap on the same object.</summary>
    public bool SameAs(BotMove? other) => other is not null && other.Kind == Kind && ReferenceEquals(other.Target, Target);
}
