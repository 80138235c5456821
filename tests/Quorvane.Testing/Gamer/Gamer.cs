namespace Quorvane.Testing;

/// <summary>
/// Goes through the game by presses alone, taking what is free and declining every offer, and keeps the
/// <see cref="Books"/> on the way. It deals with whatever comes up, so it does not depend on the order of chance.
/// </summary>
public sealed partial class Gamer
{
    private const double PatienceSeconds = 120;

    /// <summary>Long enough for a popup to arrive and for its numbers to count up.</summary>
    private const double ReadingSeconds = 2;

    private readonly GameDriver game;

    public Gamer(GameDriver game)
    {
        this.game = game;
        game.WaitForStartUp();
        Books = new Books();
    }

    public Books Books { get; }

    public int PrizeBoxesOpened { get; private set; }

    public int LoginGiftsTaken { get; private set; }

    private static BaseBox? TopPopup => BaseScenes.BackStack is [.., var top] ? top.Node.Find<BaseBox>() : null;

    private bool IsUndisturbed => !SceneFade.IsRunning && !game.IsAdShowing && Scenes.Find<BackObj>() is null;

    /// <summary>Quits, comes back later, and checks that nothing was lost or gained meanwhile.</summary>
    public void Restart(TimeSpan away = default)
    {
        game.Restart(away);
        game.WaitForStartUp();
        Books.Check();
    }

    /// <summary>Answers popups and ads until such a popup is on top and can be read.</summary>
    public T Await<T>()
        where T : BaseBox
    {
        AttendUntil(() => TopPopup is T && !game.IsAdShowing);
        return (T)TopPopup!;
    }

    /// <summary>The condition must last a while, since one popup often follows another after a pause.</summary>
    private void AttendUntil(Func<bool> isThere)
    {
        for (DateTimeOffset end = game.Clock.GetUtcNow().AddSeconds(PatienceSeconds); game.Clock.GetUtcNow() < end;)
        {
            BaseBox? popup = TopPopup;
            bool wasThere = isThere();
            game.Wait(ReadingSeconds);
            if (isThere())
            {
                if (wasThere)
                    return;
            }
            else if (game.IsAdShowing)
            {
                game.CloseInterstitial();
            }
            else if (popup is not null && popup == TopPopup && !SceneFade.IsRunning)
            {
                Answer(popup);
            }
        }

        throw new TimeoutException($"No way on from scene \"{Scenes.ActiveName}\", with {TopPopup?.Node} on top.");
    }

    private void Answer(BaseBox popup)
    {
        switch (popup)
        {
            case EndGameBox { prizeCtr.Node.IsActive: true } result:
                OpenPrizeBox(result.prizeCtr);
                break;
            case EndGameBox result:
                Take("results", result.collectBtn, Cells<ElementRewardView>(popup).Select(row => (row.iconRewardImg, row.valueRewardTxt)));
                break;
            case PopupRewardBase reward:
                Take("gifts, wheel, online", reward.claimBtn, Cells<RewardElement>(popup).Select(cell => (cell.iconImg, cell.valueTxt)));
                break;
            case OpenChestController chest:
                Take("chests", chest.btnClaim, Cells<ItemChestReward>(popup).Select(cell => (cell.imgItem, cell.txtSum)));
                break;
            case RewardIAPBox pack:
                Take("shop", pack.claimBtn, Cells<ElementReceverIAP>(popup).Select(row => (row.iconReward_Img, row.valueReward_Txt)));
                break;
            case New_DailyLogin login when New_DailyLogin.HasNewReward:
                NewItemDailyLogin today = login.items.MinBy(day => Vector2.Distance(day.Node.Position, login.havor.Position))!;
                LoginGiftsTaken += Take("login", login.btnCollect, today.imgRewards.Zip(today.txtSumReward)) ? 1 : 0;
                break;
            case RewardAccumulateBox gifts:
                _ = TryPress(gifts.elements[0].claimFreeBtn) || TryPress(gifts.noThankBtn);
                break;
            case BoostsBox boosts:
                TryPress(boosts.playBtn);
                break;
            case ReplayBox revive:
                TryPress(revive.btnClose);
                break;
            case RateBox rating:
                TryPress(rating.lateBtn);
                break;
            case { backObj.closeBtn: { } close }:
                TryPress(close);
                break;
            default:
                game.Back();
                break;
        }

        static IEnumerable<T> Cells<T>(BaseBox popup) => popup.Node.FindBelow<T>();
    }

    private void OpenPrizeBox(PrizeBoxController panel)
    {
        if (TryPress(panel.btnNoAds) || TryPress(panel.btnCollect) || !panel.CanOpenMore)
            return;

        if (panel.listBox.Find(box => !box.IsUnlock) is { } box && TryPress(box.Node.Get<Button>()))
        {
            PrizeBoxesOpened++;
            Books.Earn("prize boxes", box.img, box.txtSum);
        }
    }

    private bool Take(string source, Button button, IEnumerable<(Image Icon, Label Amount)> shown)
    {
        if (!game.CanPress(button))
            return false;

        foreach ((Image icon, Label amount) in shown)
            Books.Earn(source, icon, amount);
        game.Press(button.Node.Position);
        return true;
    }

    private bool TryPress(Button button) => Take("", button, []);
}
