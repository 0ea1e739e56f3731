/*
 * Starts a headless game for tests that need only the shared data and no screen. Start builds and
 * loads the single scene, after which the two extension methods fetch its components from the
 * shared objects; they throw or fail in a game whose scenes never added them.
 */
using Fryhaven.Engine.Services;
using Fryhaven.Game.Data;
using Fryhaven.Headless;

namespace Fryhaven.TestSupport;

/// <summary>A headless game whose only scene holds the shared economy and catalogue, as every real scene does.</summary>
public static class DataGame
{
    public const string SceneName = "Data";

    public static HeadlessGame Start(ISettingsStore? settings = null, string? levelData = null)
    {
        // Null level data passes no text source at all, leaving the choice to the harness;
        // otherwise the given string is the only text.
        var game = new HeadlessGame(new HeadlessOptions
        {
            Settings = settings,
            Texts = levelData is null ? null : new FixedTexts(levelData),
            RegisterScenes = scenes => scenes.Register(new InlineScene(SceneName, scene =>
            {
                var shared = scene.Create("Shared");
                shared.AddComponent<GameEconomy>();
                shared.AddComponent<ProductsGame>();
            })),
        });
        game.LoadScene(SceneName);
        return game;
    }

    public static GameEconomy Economy(this HeadlessGame game) => game.World.Shared.Require<GameEconomy>();

    public static ProductsGame Products(this HeadlessGame game) => game.World.Shared.Require<ProductsGame>();

    private sealed class FixedTexts(string levelData) : ITextResources
    {
        /// <summary>
        /// Answers to one name only, so a request for another text gets null.
        /// </summary>
        public string? Read(string name) => name == "GameData" ? levelData : null;
    }
}
