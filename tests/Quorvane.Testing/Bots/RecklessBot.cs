namespace Quorvane.Testing;

/// <summary>Charges the nearest guard, whichever way it faces. With none in sight it makes for a hostage, or scouts.</summary>
public sealed class RecklessBot(GameDriver game, int seed = 1) : Bot(game, seed)
{
    /// <summary>A boss is hurt by running into it, so between hits it takes a run-up of this length.</summary>
    private const float RunUp = 1.5f;

    /// <summary>How long it will walk for the sake of a promising place.</summary>
    private const float ScoutingSeconds = 10;

    private protected override Vector2? Decide()
    {
        Sighting? prey = View.Sightings.Where(seen => seen.IsOpponent && seen.Age == 0).MinBy(seen => WalkTo(seen.Position));
        if (prey is null)
            return View.Hostages.Count > 0 ? View.Hostages.MinBy(WalkTo) : View.Ground.Spots.MinBy(Dullness);
        if (prey.IsTouching(View.Me))
            return View.Ground.Spots.MinBy(spot => MathF.Abs(Vector2.Distance(spot, prey.Position) - RunUp) + WalkTo(spot));
        return prey.Position + (prey.Velocity * ReactionSeconds);
    }

    private float WalkTo(Vector2 place) => View.Ground.Path(View.Me, place).Length;

    private float Dullness(Vector2 spot) =>
        (Vector2.Distance(View.Me, spot) / View.Speed) - (ScoutingSeconds * View.Promise(spot));
}
