using System.Diagnostics.CodeAnalysis;

namespace Quorvane.Game;

/// <summary>The play scene's pool of pickups, bullets, bombs and death effects.</summary>
public sealed class GamePool : NodePool
{
    public Template itemDiamond = null!;
    public Template itemBullet = null!;
    public Template itemBomb = null!;
    public Template effectDie = null!;
    public ItemGamePool[] listItemPool = [];

    public static GamePool Instance { get; private set; } = null!;

    /// <summary>An active copy at the given place in the world: a resting one if there is any, else a new one.</summary>
    [return: NotNullIfNotNull(nameof(template))]
    public Node? Get(Template? template, Vector2 position, float rotation = 0, bool forceInstantiate = false) =>
        template is null ? null : Take(template, position, rotation, forceInstantiate);

    public T Get<T>(Template template, Vector2 position, float rotation = 0)
        where T : class => Get(template, position, rotation).Get<T>();

    public void ClearPoolItem()
    {
        List<Node> pickups = CopiesOf(itemDiamond);
        pickups.ForEach(pickup => pickup.Destroy());
        pickups.Clear();
    }

    protected override void Created()
    {
        Instance = this;
        foreach (ItemGamePool entry in listItemPool)
        {
            if (entry.item is not null)
                Preload(entry.item, entry.numItem);
        }
    }
}
