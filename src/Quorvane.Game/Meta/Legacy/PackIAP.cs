namespace Quorvane.Game;

/// <summary>Holds a group of shop rows.</summary>
public sealed class PackIAP : Component
{
    public List<IAPItem> lsIAPItem = [];
}
