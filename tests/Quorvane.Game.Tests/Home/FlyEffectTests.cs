/*
 * Tests the effects that fly over the scene: bursts of coins or keys, rising texts and item
 * effects. The constructor opens the home for each test, and Effects reaches the controller
 * through GameController. Finished effects are hidden and kept for reuse, so the tests look at
 * inactive ones as well and at what a reused one still carries from its last use.
 */
namespace Quorvane.Game.Tests;

public sealed class FlyEffectTests : HomeTest
{
    public FlyEffectTests() => Arrive();

    private static MoneyEffectController Effects => GameController.Instance.moneyEffectController;

    [Fact]
    public void Bursts_reach_their_own_counters_through_a_pause()
    {
        (Vector2 coinCounter, int coins, int keys) = (Home.imgCoin.Node.Position, 0, 0);
        // The bursts have to move and call back on unscaled time.
        Time.Scale = 0;

        Effects.SpawnEffect_GoDestination(new Vector2(100, -200), TypeItem.Coin, 50, () => coins++);
        Effects.SpawnEffect_GoDestination(new Vector2(100, -200), TypeItem.Key, 1, () => keys++);
        Game.Wait(1.5);

        // Each burst is made of 7 to 9 pieces whatever the amount, 50 or 1, and the callback runs
        // once per piece.
        Assert.All([coins, keys], arrivals => Assert.InRange(arrivals, 7, 9));
        // Arrived pieces are hidden but stay where they ended, so their positions can still be
        // compared.
        Vector2[] ends = [.. Scenes.FindAll<MoneyEffect>(includeInactive: true).Select(effect => effect.childObj.Position)];
        Assert.Equal(coins, ends.Count(end => Vector2.Distance(end, coinCounter) < 1));
        Assert.Equal(keys, ends.Count(end => end.Length() < 1));
        // The wallet still holds 100: the flight is only for show, and adding the coins is left to
        // the caller.
        Assert.Equal((false, 100), (Shows<MoneyEffect>(), DataManager.Coin));
    }

    [Fact]
    public void What_flies_ends_with_the_scene_that_started_it_and_the_next_scene_starts_its_own()
    {
        int arrivals = 0;
        Effects.SpawnEffect_GoDestination(new Vector2(100, -200), TypeItem.Coin, 50, () => arrivals++);
        Effects.SpawnEffect_FlyUp(Vector2.Zero, TypeItem.Coin, 60);
        Effects.SpawnEffectText_FlyUp(Vector2.Zero, "Hello");
        GameController.Instance.effectController.SetEffect(TypeItem.Gem, 5);
        // Short enough that everything is still in flight when the scene changes.
        Game.Wait(0.1);

        Scenes.Load(Context.SceneName.PLAY_SCENE);
        Game.WaitUntil(() => Scenes.ActiveName == Context.SceneName.PLAY_SCENE);
        Assert.Equal((false, false), (Shows<MoneyEffect>(), Shows<ItemEffect>()));
        // As long as the bursts are given to arrive in the pause test, so a callback that outlived
        // its scene would show up here.
        Game.Wait(1.5);
        Assert.Equal((false, 0), (Shows<MoneyEffect>(), arrivals));

        Effects.SpawnEffect_FlyUp(Vector2.Zero, TypeItem.Gem, 3);
        MoneyEffect fresh = Game.WaitFor<MoneyEffect>();
        Game.Wait(1);
        Assert.Equal("+3", fresh.addValueTxt.Text);
        // An end left over from the old scene's effects must not hide this one early.
        Assert.True(fresh.Node.IsActive);
    }

    [Fact]
    public void A_faded_effect_is_used_again_as_new()
    {
        Effects.SpawnEffectText_FlyUp(Vector2.Zero, "Hello", isSpawnItemPlayer: true);
        MoneyEffect effect = Game.WaitFor<MoneyEffect>();
        Game.WaitForGone<MoneyEffect>(seconds: 1);

        // The checks read the old instance, so they hold only if this call takes it again and
        // resets its alpha, icon and text.
        Effects.SpawnEffect_FlyUp(Vector2.Zero, TypeItem.Gem, -2);

        Assert.Equal(
            ("-2", 1f, true, false),
            (effect.addValueTxt.Text, effect.canvasGroup.Alpha, effect.iconItem.Node.IsActive, effect.textContent.Node.IsActive));
        Game.WaitForGone<MoneyEffect>(seconds: 3.5);
    }
}
