namespace Quorvane.Game;

/// <summary>A general pool for any template. Unlike with <see cref="GamePool"/>, a copy must be handed back.</summary>
public static class SimplePool
{
    private const int DEFAULT_POOL_SIZE = 3;

    private static readonly Dictionary<Template, Pool> _pools = [];

    public static void Init(Template template, int count = DEFAULT_POOL_SIZE)
    {
        if (!_pools.ContainsKey(template))
            _pools[template] = new Pool(template, count);
    }

    public static void Preload(Template template, int count = 1)
    {
        Init(template, count);
        _pools[template].Preload(count);
    }

    public static void PoolPreLoad(Template template, int count) => Preload(template, count);

    public static Node Spawn(Template template, Vector2 position, float rotation = 0)
    {
        Init(template);
        return _pools[template].Spawn(position, rotation);
    }

    public static T Spawn<T>(Template template, Vector2 position, float rotation = 0)
        where T : class => Spawn(template, position, rotation).Get<T>();

    public static void Despawn(Node node, Action? action = null)
    {
        if (_pools.Values.FirstOrDefault(pool => pool.MemberIDs.Contains(node)) is not { } home)
        {
            Log.Info($"Object '{node.Name}' wasn't spawned from a pool. Destroying it instead.");
            node.Destroy();
            return;
        }

        action?.Invoke();
        home.Despawn(node);
    }

    public static int GetStackCount(Template template) => _pools.GetValueOrDefault(template)?.StackCount ?? 0;

    public static void ClearPool() => _pools.Clear();

    private sealed class Pool(Template template, int capacity)
    {
        private readonly Queue<Node> _inactive = new(capacity);
        private int _nextId = 1;

        public HashSet<Node> MemberIDs { get; } = [];

        public int StackCount => _inactive.Count;

        public void Preload(int count)
        {
            // All are out before any goes back, or the same one would be handed out each time.
            List<Node> spawned = [.. Enumerable.Range(0, count).Select(_ => Spawn(Vector2.Zero, 0))];
            spawned.ForEach(Despawn);
        }

        public Node Spawn(Vector2 position, float rotation)
        {
            while (_inactive.TryDequeue(out Node? resting))
            {
                if (resting.IsDestroyed)
                    continue;

                (resting.Position, resting.Rotation) = (position, rotation);
                resting.SetActive(true);
                return resting;
            }

            MemberIDs.RemoveWhere(member => member.IsDestroyed);
            Node fresh = template.Spawn(position, rotation).Named($"{template.Name} ({_nextId++})");
            MemberIDs.Add(fresh);
            return fresh;
        }

        public void Despawn(Node node)
        {
            if (!node.ActiveSelf)
                return;

            node.SetActive(false);
            _inactive.Enqueue(node);
        }
    }
}
