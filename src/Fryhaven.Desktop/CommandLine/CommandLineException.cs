namespace Fryhaven.Desktop.CommandLine;

/// <summary>A command line that cannot be run; the message says what is wrong with it.</summary>
internal sealed class CommandLineException(string message) : Exception(message);
