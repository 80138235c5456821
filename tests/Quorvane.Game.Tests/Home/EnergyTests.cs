/*
 * Tests energy on the home screen: points earned while away and while waiting, and what starting a
 * level costs. Arrive opens the home after running the preparation, so stored values set there are
 * what the home finds. Energy is held up to 200 by waiting, EnergySpawnLastTime stores when the
 * next point is due, and a level started by the button costs 5.
 */
namespace Quorvane.Game.Tests;

public sealed class EnergyTests : HomeTest
{
    /// <summary>
    /// A point not yet due pays nothing and one due right now pays 1, while 60 minutes overdue pay
    /// 60, not 61. The payment stops at 200, even after millions of minutes, but a balance already
    /// above that, such as 260, is kept and not cut down.
    /// </summary>
    [Theory]
    [InlineData(100, -1, 100)]
    [InlineData(100, 0, 101)]
    [InlineData(100, 60, 160)]
    [InlineData(10, 126, 136)]
    [InlineData(199, 44, 200)]
    [InlineData(0, 3_000_000, 200)]
    [InlineData(260, 90, 260)]
    public void An_absence_pays_its_minutes_up_to_the_maximum(int held, int minutesOverdue, int expected)
    {
        Arrive(prepare: () =>
        {
            Saves.SetInt(StringHelper.ENERGY, held);
            DataManager.EnergySpawnLastTime = Stored.DateText(Noon.AddMinutes(-minutesOverdue));
        });
        Game.Wait(1);

        Assert.Equal(expected, DataManager.Energy);
        Assert.Equal($"{expected}/200", Home.txtEnergy.Text);
    }

    [Fact]
    public void Energy_grows_a_point_a_minute_even_from_an_unreadable_due_time()
    {
        Arrive(prepare: () =>
        {
            Saves.SetInt(StringHelper.ENERGY, 195);
            DataManager.EnergySpawnLastTime = "soon";
        });
        Assert.Equal(195, DataManager.Energy);

        // Three whole minutes and a second to spare. The unreadable time must count as a fresh
        // start: no points on arrival, then one a minute.
        Game.Wait(181);
        Assert.Equal(198, DataManager.Energy);
    }

    [Fact]
    public void Play_takes_the_energy_once_however_often_it_is_pressed()
    {
        Arrive(prepare: () => DataManager.CurrentIDPlayer = 2);
        Assert.True(Home.handPlayTut.IsActive);

        Game.Press(Home.btPlay);
        // The second press goes to the button's position, whatever lies there by now, and the
        // direct call skips input altogether; still only one payment of 5 may leave 195.
        Game.Press(Home.btPlay.Node.Position);
        Home.OnClickPlay();
        Game.WaitForScene(Context.SceneName.PLAY_SCENE);

        Assert.Equal((195, 2), (DataManager.Energy, PlayerController.PlayerId_InGame));
        TimeSpan untilNextPoint = Stored.ParseDate(DataManager.EnergySpawnLastTime)!.Value - TrustedClock.Now;
        // Spending from a full balance sets the next point a minute ahead; the range allows for
        // the seconds the scene change takes.
        Assert.InRange(untilNextPoint.TotalSeconds, 55, 60);
    }

    /// <summary>
    /// With 4 energy the player is one short of the price and gets the shop box; past the last
    /// level a full balance does not help.
    /// </summary>
    [Theory]
    [InlineData(4, 4, typeof(InappBox))]
    [InlineData(DataManager.MaxLevel + 1, 200, typeof(ConfirmBox))]
    public void Play_starts_nothing_without_energy_or_beyond_the_last_level(int level, int energy, Type popup)
    {
        Arrive(level, () => Saves.SetInt(StringHelper.ENERGY, energy));

        Game.Press(Home.btPlay);
        Game.Wait(1);

        Assert.IsType(popup, Assert.Single(BaseScenes.BackStack).Node.Get<BaseBox>());
        Assert.Equal(energy, DataManager.Energy);
    }

    /// <summary>
    /// A stored level 0 is played as level 1 and costs nothing, while level 3 costs the usual 5.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 200)]
    [InlineData(3, 3, 195)]
    public void An_early_level_starts_by_itself_although_the_player_came_through_a_fade(int stored, int played, int energy)
    {
        Arrive();
        // Set only after arriving, so it is the return to the home that has to start the level.
        DataManager.CurrentLevel = stored;

        GameController.Instance.LoadScene(Context.SceneName.HOME_SCENE);
        Game.WaitForScene(Context.SceneName.PLAY_SCENE);

        Assert.Equal((played, energy), (DataManager.CurrentLevel, DataManager.Energy));
    }
}
