/*
 * Checks that one save folder has one holder at a time, both within this process and between
 * processes. SaveWriterProcess plays the other process, as holder or as the one refused. Each
 * refusal must carry the same message naming the folder, and the save must open normally once its
 * holder has closed or been killed.
 */
using Fryhaven.Platform.Saving;

namespace Fryhaven.Platform.Tests.Saving;

public sealed class SaveLockTests
{
    private static string Refusal(SaveFolder folder) =>
        $"Fryhaven is already running with the save in {folder.Dir}. Close the other window first.";

    [Fact]
    public void A_second_open_in_the_same_process_is_refused_until_the_first_closes()
    {
        using var folder = new SaveFolder();
        var first = folder.Open();
        first.SetInt("coins", 5);

        var refused = Assert.Throws<SaveInUseException>(folder.Open);
        Assert.Equal(Refusal(folder), refused.Message);
        // The refused attempt must not disturb the store that holds the save.
        Assert.Equal(5, first.GetInt("coins"));

        first.Dispose();
        using var next = folder.Open();
        Assert.Equal((SaveOpenKind.Opened, 5), (next.OpenResult.Kind, next.GetInt("coins")));
    }

    [Fact]
    public void A_save_held_by_another_process_is_refused_and_free_again_once_that_process_is_killed()
    {
        using var folder = new SaveFolder();
        using (var other = SaveWriterProcess.Start("hold", folder.Dir))
        {
            // The writer prints "open" after it has opened the save, so from here on the save is
            // surely held.
            other.WaitForFirstLine();
            Assert.Equal(["open"], other.Lines);

            var refused = Assert.Throws<SaveInUseException>(folder.Open);
            Assert.Equal(Refusal(folder), refused.Message);

            other.Kill();
        }

        using var next = folder.Open();
        Assert.Equal(SaveOpenKind.Opened, next.OpenResult.Kind);
    }

    [Fact]
    public void Another_process_is_refused_while_this_one_holds_the_save()
    {
        using var folder = new SaveFolder();
        using var store = folder.Open();
        using var other = SaveWriterProcess.Start("write", folder.Dir);

        // The writer returns 3 when opening throws SaveInUseException, after printing the message
        // checked next.
        Assert.Equal(3, other.WaitForExit());
        Assert.Equal([Refusal(folder)], other.Lines);
    }
}
