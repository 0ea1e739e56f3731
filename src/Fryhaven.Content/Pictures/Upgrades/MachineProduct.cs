using SkiaSharp;

namespace Fryhaven.Content.Pictures.Upgrades;

/// <summary>
/// What a kitchen machine makes, as its upgrade card shows it: the machine's class name in the game's upgrade table,
/// its restaurant's tint, the piece it turns out in a machine state (0, 1, 2) and how far below a piece's centre its
/// base lies, as a share of the piece's size, so that every piece stands on the board.
/// </summary>
internal sealed record MachineProduct(string MachineClass, SKColor Tint, Func<int, Food> Piece, float Foot);
