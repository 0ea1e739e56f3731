/*
 * Breaks a save file in place: ApplyTo reads all its bytes, damages them in memory as the enum
 * value says, and writes them back to the same path. The garbage comes from a fixed seed, so the
 * same file is broken the same way on every run.
 */
using System.Buffers.Binary;

namespace Fryhaven.Platform.Tests.Saving;

public static class SaveDamageExtensions
{
    private const int PageSize = 4096;

    // Where the database header keeps the number of the first trunk page of the free list.
    private const int FirstFreePageOffset = 32;

    public static void ApplyTo(this SaveDamage damage, string path)
    {
        var bytes = File.ReadAllBytes(path);
        var garbage = new Random(7);
        switch (damage)
        {
            case SaveDamage.Emptied:
                bytes = [];
                break;
            case SaveDamage.CutAtHalf:
                bytes = bytes[..(bytes.Length / 2)];
                break;
            case SaveDamage.CutAt100Bytes:
                bytes = bytes[..100];
                break;
            case SaveDamage.HeaderOverwritten:
                garbage.NextBytes(bytes.AsSpan(0, 100));
                break;
            case SaveDamage.MiddlePageOverwritten:
                // Dividing first rounds down to a page start: a file of 70 pages gives 70 / 2 *
                // 4096 = byte 143360.
                garbage.NextBytes(bytes.AsSpan(bytes.Length / PageSize / 2 * PageSize, PageSize));
                break;
            case SaveDamage.FreeListOverwritten:
                var trunkPage = BinaryPrimitives.ReadInt32BigEndian(bytes.AsSpan(FirstFreePageOffset));
                // Pages count from 1, so page 60 starts at 59 * 4096. A save without free pages
                // has 0 here, and the negative offset would throw.
                garbage.NextBytes(bytes.AsSpan((trunkPage - 1) * PageSize, PageSize));
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(damage), damage, null);
        }

        File.WriteAllBytes(path, bytes);
    }
}
