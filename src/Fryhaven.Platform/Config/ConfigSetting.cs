using System.Text;
using Fryhaven.Engine.Services;

namespace Fryhaven.Platform.Config;

/// <summary>One setting of the config file: its name there, what it is for the log, and where its value goes.</summary>
internal sealed record ConfigSetting(string Name, string Description, Func<GameConfig, string?, GameConfig> Set)
{
    /// <summary>The variable that replaces the file's value: FRYHAVEN_ and the name in capitals, words split by "_" (storePage: FRYHAVEN_STORE_PAGE).</summary>
    public string EnvironmentVariable { get; } = ConfigFile.EnvironmentPrefix + Capitals(Name);

    private static string Capitals(string camelCase)
    {
        var text = new StringBuilder();
        foreach (var c in camelCase)
        {
            if (char.IsUpper(c) && text.Length > 0)
            {
                text.Append('_');
            }

            text.Append(char.ToUpperInvariant(c));
        }

        return text.ToString();
    }
}
