namespace Fryhaven.Content.Pictures.Atlas;

/// <summary>One atlas page as packed, before any pixel is painted: its place in the atlas, its sheet and its size.</summary>
public sealed record PackedPage(int Index, string Sheet, int Width, int Height);
