namespace Quorvane.Content;

/// <summary>What the templates of all opponents are built from.</summary>
internal static class OpponentParts
{
    public const float BodyRadius = 0.26f;

    /// <summary>
    /// The eye sits ahead of the centre. That keeps the close range, in which a guard senses all round, so short
    /// behind him that a running player crosses it before he can react.
    /// </summary>
    private const float EyeAhead = 0.15f;
    private const float MarkHeight = 0.62f;

    public static Color CalmLight => Color.Hex(0xffd95e);

    public static Color AlarmedLight => Color.Hex(0xff4f58);

    extension<T>(T enemy)
        where T : EnemyController
    {
        /// <summary>Gives it its record, a body to run into, legs, and the marks over its head.</summary>
        public T AsOpponent(OpponentType type, float radius = BodyRadius)
        {
            enemy.ID_Enemy = (int)type;
            var marks = new Upright().Ordered(WorldOrder.Marks).Holding(
                enemy.hoiCham = Effects.QuestionMark().At(0, MarkHeight).Inactive(),
                enemy.chamThan = Effects.ExclamationMark().At(0, MarkHeight).Inactive());
            return enemy.Tagged(Constants.EnemyTag).OnLayer(Layers.Enemy).Ordered(WorldOrder.Opponents)
                .With(new CircleCollider(radius) { IsTrigger = true }, new Seeker(), new PathFollower(enemy.defaultSpeed))
                .Holding(marks);
        }

        public T WithCone(float radius, float angle)
        {
            (enemy.yellowLightMat, enemy.redLightMat) = (CalmLight, AlarmedLight);
            return enemy.Holding(enemy.dynamicLight = Cone(radius, angle));
        }
    }

    /// <summary>A full bar that stays upright, this far above its owner, and whole on the screen while its owner is on it.</summary>
    public static Node Bar(out Image fill, Tone tone, float width, float above)
    {
        Image bar = Kit.Bar(out fill, width * ActorArt.PixelsPerUnit, tone).Scaled(1 / ActorArt.PixelsPerUnit);
        bar.With(new InView(bar.Node.Size));
        fill.Fill = 1;
        return new Upright().Ordered(WorldOrder.Marks).Holding(bar.At(0, above));
    }

    public static Template Blast(float radius) => new("Blast", () => Effects.Blast(radius).Ordered(WorldOrder.Effects));

    public static ConeLight Cone(float radius, float angle) =>
        new ConeLight { LightRadius = radius, RangeAngle = angle, Color = CalmLight }.At(0, EyeAhead).Ordered(WorldOrder.Cones);
}
