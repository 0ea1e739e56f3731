using Fryhaven.Desktop.CommandLine;
using Fryhaven.Desktop.Windowing;
using Fryhaven.Engine.Services;

namespace Fryhaven.Desktop.Hosting;

/// <summary>Everything the window needs from the launcher: the options, the window's file and what it held, the log, the event sink, the content and the save, still opening.</summary>
internal sealed record HostSetup(LaunchOptions Options, string Scene, int Seed, WindowConfigFile WindowFile, WindowConfig SavedWindow, ILog Log, IEventSink Events, GameContent Content, SaveOpening Save);
