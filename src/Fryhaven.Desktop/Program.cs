/*
 * Hands the arguments to the launcher and returns its exit code.
 */
using Fryhaven.Desktop.Hosting;

return Launcher.Run(args);
