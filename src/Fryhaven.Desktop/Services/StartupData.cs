using Fryhaven.Engine.Services;
using Fryhaven.Platform.Saving;

namespace Fryhaven.Desktop.Services;

/// <summary>What the launcher opened and checked before the window: the player's save and the game's texts.</summary>
internal sealed record StartupData(SqliteSettingsStore Save, ITextResources Texts);
