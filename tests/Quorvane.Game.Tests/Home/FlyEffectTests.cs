namespace Quorvane.Game.Tests;

public sealed class FlyEffectTests : HomeTest
{
    public FlyEffectTests() => Arrive();

    private static MoneyEffectController Effects => GameController.Instance.moneyEffectController;

    [Fact]
    public void Bursts_reach_their_own_counters_through_a_pause_and_a_scene_change()
    {
        (Vector2 coinCounter, int coins, int keys) = (Home.imgCoin.Node.Position, 0, 0);
        Time.Scale = 0;

        Effects.SpawnEffect_GoDestination(new Vector2(100, -200), TypeItem.Coin, 50, () => coins++);
        Effects.SpawnEffect_GoDestination(new Vector2(100, -200), TypeItem.Key, 1, () => keys++);
        Scenes.Load(Context.SceneName.PLAY_SCENE);
        Game.Wait(1.5);

        Assert.All([coins, keys], arrivals => Assert.InRange(arrivals, 7, 9));
        Vector2[] ends = [.. Scenes.FindAll<MoneyEffect>(includeInactive: true).Select(effect => effect.childObj.Position)];
        Assert.Equal(coins, ends.Count(end => Vector2.Distance(end, coinCounter) < 1));
        Assert.Equal(keys, ends.Count(end => end.Length() < 1));
        Assert.Equal((false, 100), (Shows<MoneyEffect>(), DataManager.Coin));
    }

    [Fact]
    public void A_faded_effect_is_used_again_as_new()
    {
        Effects.SpawnEffectText_FlyUp(Vector2.Zero, "Hello", isSpawnItemPlayer: true);
        MoneyEffect effect = Game.WaitFor<MoneyEffect>();
        Game.WaitForGone<MoneyEffect>(seconds: 1);

        Effects.SpawnEffect_FlyUp(Vector2.Zero, TypeItem.Gem, -2);

        Assert.Equal(
            ("-2", 1f, true, false),
            (effect.addValueTxt.Text, effect.canvasGroup.Alpha, effect.iconItem.Node.IsActive, effect.textContent.Node.IsActive));
        Game.WaitForGone<MoneyEffect>(seconds: 3.5);
    }
}
