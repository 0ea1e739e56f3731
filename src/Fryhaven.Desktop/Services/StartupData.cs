using Fryhaven.Engine.Services;
using Fryhaven.Platform.Saving;

namespace Fryhaven.Desktop.Services;

/// <summary>What the launcher opened and checked before the window: the player's save, the game's texts and the config file.</summary>
internal sealed record StartupData(SqliteSettingsStore Save, ITextResources Texts, IGameConfig Config);
