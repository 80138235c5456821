namespace Quorvane.Game;

/// <summary>The player's route line, with bands of colour that run toward its end.</summary>
public sealed class CurvedLineRenderer : RouteLine
{
    public PlayerController? player;

    /// <summary>The first is the still ground that the others travel over.</summary>
    private readonly LineGradient[] gradientLines =
    [
        Band(0, 1, green: 0.9f),
        Band(0.09f, 0.29f, green: 0.78f),
        Band(0.39f, 0.59f, green: 0.73f),
        Band(0.69f, 0.87f, green: 0.6f),
    ];

    protected override void LateUpdate()
    {
        if (player is not null)
            Redraw(player.Node.Position, player.activePath, player.arrow);

        List<ColorKey> colorKeys = line.Gradient;
        colorKeys.Clear();
        for (int i = 0; i < gradientLines.Length; i++)
        {
            if (i > 0)
                gradientLines[i].move();
            colorKeys.Add(gradientLines[i].startGradient);
            colorKeys.Add(gradientLines[i].endGradient);
        }
    }

    private static LineGradient Band(float start, float end, float green) =>
        new(new Color(1, 0.95f, 0), new Color(1, green, 0), start, end);
}
