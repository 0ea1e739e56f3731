namespace Fryhaven.Content.Pictures;

/// <summary>
/// Pictures that are drawn together, packed onto atlas pages of their own so that a scene needs only its sheets'
/// pages: never a page shared with another sheet's pictures.
/// </summary>
public sealed record PictureSheet(string Name, IReadOnlyList<Picture> Pictures);
