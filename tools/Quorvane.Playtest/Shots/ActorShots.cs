/*
 * Lays figures, rig clips and effects out in grids on a plain floor, without launching the game's
 * own scenes. Cast and Clips hand Sheet a function that makes the cells; Sheet starts a fresh game
 * first, then calls it and places each cell as it comes. Frames depends on that one-by-one placing
 * to pose its rigs. Motion builds its own scene instead, since trails only show after real
 * movement.
 */
namespace Quorvane.Playtest;

/// <summary>Contact sheets of the figures and effects, for judging art and animation side by side.</summary>
internal static class ActorShots
{
    /// <summary>
    /// Also the column count of the clip sheets, so each clip fills exactly one row.
    /// </summary>
    private const int FramesPerClip = 5;
    private const int ClipsPerSheet = 9;

    private static Color Floor => Color.Hex(0x327580);

    [Tour]
    private static void Cast(Gallery gallery)
    {
        // The figures are made inside the lambda so that they come into being after Sheet has
        // started the game, not before.
        Sheet(gallery, "actors-portraits", columns: 4, () => Roster.Looks.Select(look => ActorArt.Portrait(look.Id, 180).Node));
        Sheet(gallery, "actors-characters", columns: 4, () => Roster.Looks.Select(look => ActorArt.Character(look.Id).Sized(180).Node));
        Sheet(gallery, "actors-opponents", columns: 4, () => Figures().Select(figure => figure.Scaled(Screen.Height / 10f)));
    }

    [Tour]
    private static void Clips(Gallery gallery)
    {
        // Sorting the paths keeps each clip on the same page from run to run. Clips with a slash
        // in their name are left out.
        var clips = Directory.GetFiles(Assets.PathOf("rigs"), "*.rig").Order()
            .Select(path => RigDefinition.Load(Path.GetFileNameWithoutExtension(path)))
            .SelectMany(rig => rig.ClipNames.Where(clip => !clip.Contains('/')).Select(clip => (Rig: rig, Name: clip)));
        // Twenty clips would give pages of 9, 9 and 2, numbered from 1.
        foreach ((int page, var rows) in clips.Chunk(ClipsPerSheet).Index())
            Sheet(gallery, $"actors-clips-{page + 1}", FramesPerClip, () => rows.SelectMany(row => Frames(row.Rig, row.Name)));
    }

    [Tour]
    private static void Motion(Gallery gallery)
    {
        GameDriver game = gallery.Start(options: new DriverOptions { Launch = false });
        Rig runner = ActorArt.Character(0).At(-2, -4.5f), ghost = ActorArt.Character(1).At(-2, -1), hurt = ActorArt.Character(0).At(-2, -2.5f);
        ghost.Color = Color.White.WithAlpha(0.4f);
        hurt.Color = new Color(1, 0.4f, 0.4f);
        runner.Play("run");
        runner.Holding(Effects.SpeedTrail().Ordered(-1), Effects.SpeedSparks().Ordered(-1));
        Node screen = new Canvas().Holding(Effects.Confetti(), Effects.UnlockBurst().At(0, 280), ActorArt.Portrait(0, 350).At(0, 280));
        new Node("Sheet", new Camera { Background = Floor }, runner, ghost, hurt, screen).SetParent(null);
        // Turning 2.5 and moving 0.09 a frame bends the run into an arc: 87.5 of turn and 3.15
        // units of path over 35 frames. The step inside the loop lets the effects follow the
        // runner along it.
        for (int frame = 0; frame < 35; frame++)
        {
            runner.Node.Rotation -= 2.5f;
            runner.Node.Position += runner.Node.Up * 0.09f;
            game.Step();
        }

        gallery.Snap("actors-motion", settle: 0);
    }

    private static Node[] Figures() =>
    [
        .. Enum.GetValues<GuardLook>().Select(ActorArt.Guard), ActorArt.Dog(), ActorArt.Character(0),
        ActorArt.Boss(1), ActorArt.Boss(2), ActorArt.Boss(3), ActorArt.Bomb(),
        ActorArt.Hostage(0), ActorArt.Hostage(1), ActorArt.Hostage(2), ActorArt.Drone(),
        ActorArt.CameraMount().Holding(ActorArt.CameraHead()), ActorArt.Character(0).Holding(Effects.Shield()),
        Effects.QuestionMark(), Effects.ExclamationMark(), Effects.Bullet(), Effects.BossBullet(), Effects.DroneBullet(),
        Effects.Coin(), Effects.RouteArrow(), Effects.EdgeArrow(), Effects.TargetMark(), Effects.DangerRing(0.6f),
    ];

    /// <summary>
    /// Must stay lazy: the caller parents each rig between the yield and the Seek, and collecting
    /// the rigs into an array first would pose them too early. Play's result is scaled as the
    /// clip's length, so a clip of 1 is shown at 0.04, 0.24, 0.44, 0.64 and 0.84.
    /// </summary>
    private static IEnumerable<Node> Frames(RigDefinition definition, string clip)
    {
        for (int frame = 0; frame < FramesPerClip; frame++)
        {
            // A time scale of zero holds the pose while the picture settles.
            Rig rig = new Rig(definition) { TimeScale = 0 }.Sized(130);
            yield return rig;

            // Posed once it is on the sheet, because an opening clip would start over there.
            rig.Seek(rig.Play(clip) * (frame + 0.2f) / FramesPerClip);
        }
    }

    private static void Sheet(Gallery gallery, string name, int columns, Func<IEnumerable<Node>> cells)
    {
        gallery.Start(options: new DriverOptions { Launch = false });
        Node sheet = new Canvas().Holding(new Solid(Floor).Sized(Screen.Width, Screen.Height));
        sheet.SetParent(null);
        float pitch = (float)Screen.Width / columns;
        foreach ((int i, Node cell) in cells().Index())
        {
            // Cells are squares filled row by row from the top left. With 4 columns, cell 5 lies
            // 1.5 pitches right of the corner and 1.5 below it; the next line moves the origin
            // from the corner to the centre.
            Vector2 fromCorner = new Vector2((i % columns) + 0.5f, -(i / columns) - 0.5f) * pitch;
            cell.At(fromCorner + (new Vector2(-Screen.Width, Screen.Height) / 2)).SetParent(sheet);
        }

        gallery.Snap(name);
    }
}
