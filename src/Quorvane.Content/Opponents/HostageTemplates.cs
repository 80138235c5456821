namespace Quorvane.Content;

/// <summary>The hostage, with the ring, the line and the cry that go with a rescue.</summary>
internal static class HostageTemplates
{
    public const string Path = "Hostages/Hostage";

    /// <summary>The bubble is laid out in interface units, which are this many to a world unit.</summary>
    private const float InterfaceUnits = 128;
    private const float RingSize = 1.1f;

    [Template(Path)]
    private static Hostage01 Hostage()
    {
        var hostage = new Hostage01 { ID_Hostage = Chance.Pick(GameController.Instance.dataContains.dataHostage.datas).ID };
        Node cry = new Node("Cry", Reach(hostage.radiusRescue), Bubble().At(0, 0.86f).Ordered(WorldOrder.Overhead));
        hostage.dragonCtr = ActorArt.Hostage(hostage.ID_Hostage);
        hostage.dragonCtr.Play("idle");
        return hostage.Ordered(WorldOrder.Items).Holding(
            hostage.helpTxt = cry.Inactive(),
            hostage.lineRenderer = new LineVisual { Width = 0.06f, OutlineWidth = 0.025f, OutlineColor = Palette.Ink }
                .Tinted(Palette.Green),
            hostage.circleImg = new Image("hostages/progress") { FillMode = FillMode.Radial, Fill = 0 }.Sized(RingSize),
            hostage.dragonCtr);
    }

    /// <summary>Shows how near is near enough, which may be on the far side of a wall.</summary>
    private static Node Reach(float radius) => new(
        "Reach",
        new Image("hostages/reach").Sized(2 * radius).Spinning(-8),
        new Image("hostages/progress").Sized(RingSize).Tinted(Palette.Ink.WithAlpha(0.4f)));

    private static Node Bubble()
    {
        Label text = Kit.Paragraph("s_help", width: 104, height: 36, size: 26).Tinted(Palette.Ink).At(0, 7);
        text.Weight = FontWeight.Black;
        Image bubble = new Image("hostages/bubble").Holding(text).Floating(4, period: 1.2f);
        return new Node("Bubble", bubble).Scaled(1 / InterfaceUnits).With(new InView(bubble.Sprite!.Size));
    }
}
