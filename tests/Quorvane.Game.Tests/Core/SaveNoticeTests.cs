using System.Reactive.Disposables;

namespace Quorvane.Game.Tests;

public sealed class SaveNoticeTests
{
    [Fact]
    public void ARefusedSaveIsToldAtOnceOverAnOpenDialogWhichItLeavesAsItWas()
    {
        using GameDriver game = BlankApp.Start();
        game.Wait(1);
        ConfirmBox box = ConfirmBox.Setup();
        box.AddMessageYes("Title", "Something else");

        using (RefuseWrites(game.DataFolder))
        {
            Saves.Save();
            SaveNoticeSheet sheet = game.WaitFor<SaveNoticeSheet>(seconds: 1);
            Assert.Equal(Localization.Format("lb_save_cannot_write", game.DataFolder), sheet.messageText.Text);
            Assert.True(Time.IsFrozen);
            Assert.Equal("Something else", box.messegerText.Text);

            game.Press(sheet.closeBtn);
            game.WaitForGone<SaveNoticeSheet>();
            Assert.False(game.TryWaitUntil(() => Scenes.Find<SaveNoticeSheet>() is not null, seconds: 65));
        }

        Assert.Equal((true, "Something else"), (box.Node.IsActive, box.messegerText.Text));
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
        Directory.Move(folder, aside);
        File.WriteAllText(folder, "");
        return Disposable.Create(() =>
        {
            File.Delete(folder);
            Directory.Move(aside, folder);
        });
    }
}
