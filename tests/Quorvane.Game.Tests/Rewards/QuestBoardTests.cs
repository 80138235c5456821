/*
 * Drives the first slot of the home screen's quest board. ArriveWith stores a quest of a chosen
 * kind before the scene comes up, and the tests then press the slot's one button, which claims,
 * plays videos or leads elsewhere depending on the quest. Slot and Kinds are looked up on each
 * use, so they stay valid after a restart.
 */
namespace Quorvane.Game.Tests;

public sealed class QuestBoardTests : HomeRewardTest
{
    private static QuestItem Slot => HomeController.Instance.questController.questItems[0]!;

    private static int[] Kinds => [DataManager.QuestCurrent_0, DataManager.QuestCurrent_1, DataManager.QuestCurrent_2];

    [Fact]
    public void A_claim_pays_once_and_its_button_is_off_until_the_slot_holds_a_new_kind()
    {
        ArriveWith(QuestEnum.Kill_X_Enemy, progress: 2);
        int[] before = Kinds;
        int shown = Number(Slot.txtReward);
        Vector2 button = Slot.btClaim.Node.Position;

        Game.Press(Slot.btClaim);
        // The slot is still moving, so these presses by position hit the place where the button
        // was; they must neither pay again nor start the next quest.
        while (Slot.Node.IsTweening)
            Game.Press(button);

        Assert.Equal((100 + shown, 200), (DataManager.Coin, DataManager.Energy));
        Assert.False(SceneFade.IsRunning);
        Assert.True(Game.CanPress(Slot.btClaim));
        // Three different kinds before and one new kind after make four; if the claimed kind came
        // straight back, the union would hold three.
        Assert.Equal(4, before.Union(Kinds).Count());
    }

    [Fact]
    public void Progress_and_targets_outlast_a_restart()
    {
        ArriveWith(QuestEnum.Spent_X_Gem, progress: 0);
        // Spending one gem is the event that moves this quest from 0/2 to 1/2.
        DataManager.AddGem(-1);
        Assert.Equal(("1/2", 0.5f), (Slot.txtStatut.Text, Slot.imgPregressBar!.Fill));
        int[] kinds = Kinds;

        RestartAfter(TimeSpan.FromDays(2));

        Assert.Equal(kinds, Kinds);
        Assert.Equal(("1/2", "Spend 2 gems"), (Slot.txtStatut.Text, Slot.txtDecription.Text));
    }

    [Fact]
    public void The_video_quest_offers_its_videos_in_a_row_and_claims_itself()
    {
        ArriveWith(QuestEnum.Watch_X_Video, progress: 0);
        int shown = Number(Slot.txtReward);

        Game.Press(Slot.btClaim);
        Game.WatchVideo();
        // One press must bring both videos and then the payout, with no second press on the
        // button.
        Game.WatchVideo();

        Assert.Equal(5 + shown, DataManager.Gem);
        AssertHomeIsFree();
    }

    [Theory]
    [InlineData(QuestEnum.Spent_X_Gem, typeof(InappBox))]
    [InlineData(QuestEnum.Unlock_New_X_Character, typeof(UpgradePlayerBox))]
    [InlineData(QuestEnum.Complete_X_Level, null)]
    public void An_unfinished_quest_leads_to_where_it_is_advanced(QuestEnum kind, Type? popup)
    {
        ArriveWith(kind, progress: 1);

        Game.Press(Slot.btClaim);

        // A null type means that no popup is open; that quest must start a scene change instead.
        Assert.Equal(popup, BaseScenes.BackStack.LastOrDefault()?.Node.Get<BaseBox>().GetType());
        Assert.Equal(popup is null, SceneFade.IsRunning);
    }

    private void ArriveWith(QuestEnum kind, int progress) => Arrive(prepare: () =>
    {
        DataManager.QuestCurrent_0 = (int)kind;
        // The object is discarded, so only what its setters store matters. Keep questType first,
        // because initialisers run in the written order.
        _ = new Quest { questType = kind, Requirement = 2, Progress = progress };
    });
}
