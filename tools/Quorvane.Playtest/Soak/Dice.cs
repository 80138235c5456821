namespace Quorvane.Playtest;

/// <summary>The soak's draws. They come from its own generator, so that they leave the game's chance alone.</summary>
internal static class Dice
{
    extension(Random dice)
    {
        public bool Chance(double share) => dice.NextDouble() < share;

        public T Pick<T>(params IReadOnlyList<T> items) => items[dice.Next(items.Count)];

        public Vector2 ScreenPoint() => new Vector2(dice.NextSingle() - 0.5f, dice.NextSingle() - 0.5f) * Screen.Size;

        public void DoOneOf(params (int Weight, Action Act)[] choices)
        {
            int draw = dice.Next(choices.Sum(choice => choice.Weight));
            choices.First(choice => (draw -= choice.Weight) < 0).Act();
        }
    }
}
