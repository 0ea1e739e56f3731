using Fryhaven.Desktop.CommandLine;
using Fryhaven.Engine.Services;

namespace Fryhaven.Desktop.Hosting;

/// <summary>Everything the window needs from the launcher: the options, the log, the event sink, the content and the save, still opening.</summary>
internal sealed record HostSetup(LaunchOptions Options, string Scene, int Seed, string ConfigFolder, ILog Log, IEventSink Events, GameContent Content, SaveOpening Save);
