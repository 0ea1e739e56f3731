using Fryhaven.Game.Data.Levels;
using Fryhaven.LevelDesigner.Checking;
using Fryhaven.LevelDesigner.Commands;

namespace Fryhaven.LevelDesigner.Tests;

/// <summary>The checked-in design table, what it generates, and the review of that, made once for all tests.</summary>
internal static class Generated
{
    private static readonly Lazy<string> LazyText = new(() => GenerateCommand.Text(DesignPath));
    private static readonly Lazy<LevelReview> LazyReview = new(() => new LevelReview(LevelDataFile.Parse(Text, "generated")));

    public static string Root { get; } = RepositoryPaths.Root(AppContext.BaseDirectory);

    public static string DesignPath => RepositoryPaths.DesignTable(Root);

    public static string Text => LazyText.Value;

    public static LevelReview Review => LazyReview.Value;
}
