namespace Fryhaven.Desktop.Hosting;

/// <summary>The XDG base folders (relative values in the variables are ignored, as the XDG rules say).</summary>
internal static class XdgFolders
{
    public const string AppFolder = "fryhaven";

    /// <summary>$XDG_CONFIG_HOME/fryhaven, or ~/.config/fryhaven.</summary>
    public static string Config => Path.Combine(Base("XDG_CONFIG_HOME", ".config"), AppFolder);

    /// <summary>$XDG_DATA_HOME/fryhaven, or ~/.local/share/fryhaven.</summary>
    public static string Data => Path.Combine(Base("XDG_DATA_HOME", Path.Combine(".local", "share")), AppFolder);

    private static string Base(string variable, string underHome)
    {
        var value = Environment.GetEnvironmentVariable(variable);
        return !string.IsNullOrEmpty(value) && Path.IsPathRooted(value)
            ? value
            : Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), underHome);
    }
}
