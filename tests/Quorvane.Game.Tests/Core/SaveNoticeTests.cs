/*
 * Checks that a save which cannot be written is told to the player through a SaveNoticeSheet, both
 * over a dialog and inside a level. RefuseWrites makes writing fail until it is disposed;
 * Saves.Save then returns normally and the sheet follows within a second. Time is frozen while the
 * sheet is up.
 */
using System.Reactive.Disposables;

namespace Quorvane.Game.Tests;

public sealed class SaveNoticeTests
{
    /// <summary>The warning of a second device leaves the player no way on but to quit, and no back key.</summary>
    [Fact]
    public void ARefusedSaveIsToldAtOnceOverADialogThatCannotBeClosedAndLeavesItAsItWas()
    {
        using GameDriver game = BlankApp.Start();
        game.Wait(1);
        KSocket.Instance.OnMultipleDevice();
        ConfirmBox warning = game.WaitFor<ConfirmBox>();
        string warned = warning.messegerText.Text;

        // The block ends before the driver is disposed, so the data folder is back in place by
        // then.
        using (RefuseWrites(game.DataFolder))
        {
            Saves.Save();
            SaveNoticeSheet sheet = game.WaitFor<SaveNoticeSheet>(seconds: 1);
            Assert.Equal(Localization.Format("lb_save_cannot_write", game.DataFolder), sheet.messageText.Text);
            Assert.True(Time.IsFrozen);

            // The key must close the sheet on top and leave the warning beneath it alone.
            game.Back();
            game.WaitForGone<SaveNoticeSheet>();
            // Writing is still refused here, yet the notice must not come back for over a minute.
            Assert.False(game.TryWaitUntil(() => Scenes.Find<SaveNoticeSheet>() is not null, seconds: 65));
        }

        Assert.Equal((true, warned), (warning.Node.IsActive, warning.messegerText.Text));
    }

    [Fact]
    public void InALevelTheNoticeComesBeforeTheEndAndTheLevelWaitsForIt()
    {
        using GameDriver game = GameDriver.Start();
        GamePlayController play = game.PlayLevel(4);
        using (RefuseWrites(game.DataFolder))
        {
            Saves.Save();
            SaveNoticeSheet sheet = game.WaitFor<SaveNoticeSheet>(seconds: 1);
            // The level is still the active scene and not won, so the notice did not wait for its
            // end.
            Assert.Equal((Context.SceneName.PLAY_SCENE, false, true), (Scenes.ActiveName, play.IsWon, Time.IsFrozen));

            game.Press(sheet.closeBtn);
            game.WaitForGone<SaveNoticeSheet>();
            Assert.Equal((Context.SceneName.PLAY_SCENE, false), (Scenes.ActiveName, Time.IsFrozen));
        }
    }

    /// <summary>A file in place of the data folder, which even a user whom permissions do not stop cannot write into.</summary>
    private static IDisposable RefuseWrites(string folder)
    {
        string aside = folder + ".aside";
        // The folder is moved and not deleted, so its contents return unchanged.
        Directory.Move(folder, aside);
        File.WriteAllText(folder, "");
        return Disposable.Create(() =>
        {
            // The file has to go first, as a directory cannot be moved to a path that exists.
            File.Delete(folder);
            Directory.Move(aside, folder);
        });
    }
}
