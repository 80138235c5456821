using SkiaSharp;

namespace Quorvane.Playtest;

/// <summary>Every level's whole map as it stands after the walk-in, ten to a sheet, under its number and its idea.</summary>
internal static class ContactSheets
{
    private const int Columns = 5;
    private const int Rows = 2;
    private const int CardWidth = 396;
    private const int CardHeight = 704;

    /// <summary>The strip above the map that holds the texts, in screen units.</summary>
    private const float CaptionHeight = 190;
    private const float Margin = 16;

    [Tour]
    private static void Mission(Gallery gallery) => Write(gallery, LevelSet.Mission);

    [Tour]
    private static void Rescue(Gallery gallery) => Write(gallery, LevelSet.Rescue);

    [Tour]
    private static void Endless(Gallery gallery) => Write(gallery, LevelSet.Endless);

    private static void Write(Gallery gallery, LevelSet set)
    {
        // Without a quest, the places for its item would stay empty.
        GameDriver game = gallery.Start(() => DataManager.DailyQuestCurItemRequire = (int)TypeItem.Candy);
        foreach (int[] numbers in Enumerable.Range(1, set.Count).Chunk(Columns * Rows))
        {
            using var sheet = new SKBitmap(Columns * CardWidth, Rows * CardHeight);
            using var canvas = new SKCanvas(sheet);
            canvas.Clear(SKColors.Black);
            foreach ((int place, int number) in numbers.Index().Where(entry => set.Has(entry.Item)))
            {
                Stage(game, set.Load(number), $"{set.Folder} {number}");
                using SKBitmap card = game.Capture(CardWidth, CardHeight);
                using var image = SKImage.FromBitmap(card);
                canvas.DrawImage(image, place % Columns * CardWidth, place / Columns * CardHeight, SKSamplingOptions.Default);
            }

            gallery.Save($"sheet-{set.Folder}-{numbers[0]:00}-{numbers[^1]:00}", sheet);
        }
    }

    /// <summary>Starts the level, and swaps its display and camera for a caption and a view of everything.</summary>
    private static void Stage(GameDriver game, LevelPlan plan, string title)
    {
        game.PlayPlan(plan);
        foreach (Canvas display in Scenes.FindAll<Canvas>())
            display.Node.Alpha = 0;

        Vector2 room = new Vector2(Screen.Width, Screen.Height - CaptionHeight) - new Vector2(2 * Margin);
        float zoom = MathF.Min(room.X / plan.Map.Size.X, room.Y / plan.Map.Size.Y);
        game.Play.dirController.Node.Alpha = 0;
        Camera.Main!.HalfHeight = Screen.Height / (2 * zoom);
        Camera.Main.At(0, CaptionHeight / (2 * zoom));

        const float top = Screen.Height / 2f, width = Screen.Width - (2 * Margin);
        new Template("Caption", () => new Node("Caption").With(new Canvas()).Holding(
            Kit.Text(title.ToUpperInvariant(), size: 48).At(0, top - 40),
            Kit.Text(plan.Idea, size: 28, width, height: 110).At(0, top - 130))).Spawn();
    }
}
