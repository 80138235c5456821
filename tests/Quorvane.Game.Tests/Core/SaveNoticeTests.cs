namespace Quorvane.Game.Tests;

public sealed class SaveNoticeTests
{
    [Fact]
    public void TroubleWithTheSaveIsToldOnceAndWaitsForOtherPopups()
    {
        using GameDriver game = BlankApp.Start();
        ConfirmBox box = ConfirmBox.Setup();
        box.AddMessageYes("Title", "Something else");
        Directory.CreateDirectory(Path.Combine(game.DataFolder, "save.tmp"));
        Saves.Save();
        game.Wait(1);
        Assert.Equal("Something else", box.messegerText.Text);

        game.Press(box.yesBtn);
        game.WaitUntil(() => box.messegerText.Text.Contains("cannot be saved") && game.CanPress(box.yesBtn));
        game.Wait(1);
        game.Press(box.yesBtn);

        game.WaitForGone<ConfirmBox>();
        Assert.False(game.TryWaitUntil(() => box.Node.IsActive, seconds: 65));
    }
}
