using Fryhaven.Desktop.CommandLine;
using Fryhaven.Desktop.Services;
using Fryhaven.Engine.Services;

namespace Fryhaven.Desktop.Hosting;

/// <summary>Everything the window needs from the launcher: the options, the log, the event sink and the content.</summary>
internal sealed record HostSetup(LaunchOptions Options, string Scene, int Seed, string ConfigFolder, ILog Log, IEventSink Events, GameContent Content, StartupData Startup);
