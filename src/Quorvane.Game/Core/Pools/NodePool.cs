namespace Quorvane.Game;

/// <summary>Recycles copies of templates as its own children. A copy goes back to the pool by being deactivated.</summary>
public abstract class NodePool : Component
{
    private readonly Dictionary<Template, List<Node>> _PooledGoDic = [];

    private ICollection<Template> _PooledKeyList => _PooledGoDic.Keys;

    protected List<Node> CopiesOf(Template template) =>
        _PooledKeyList.Contains(template) ? _PooledGoDic[template] : _PooledGoDic[template] = [];

    protected void Preload(Template template, int count)
    {
        for (int i = 0; i < count; i++)
            Take(template, Vector2.Zero, 0, forceInstantiate: true).SetActive(false);
    }

    protected Node Take(Template template, Vector2 position, float rotation, bool forceInstantiate)
    {
        List<Node> known = CopiesOf(template);
        for (int i = known.Count - 1; i >= 0 && !forceInstantiate; i--)
        {
            Node copy = known[i];
            if (copy.IsDestroyed)
            {
                known.RemoveAt(i);
            }
            else if (!copy.ActiveSelf)
            {
                (copy.Position, copy.Rotation) = (position, rotation);
                copy.SetActive(true);
                return copy;
            }
        }

        Node fresh = template.Spawn(position, rotation, Node);
        known.Add(fresh);
        return fresh;
    }
}
