namespace Quorvane.Game;

/// <summary>The catalogue: packs for real money, and soft packs for coins, gems or a video.</summary>
public sealed class IAPDatabase
{
    public List<IAPPack> lstPacksInapp = [];
    public List<IAPPack> lstPacksNotInapp = [];

    public IAPPack? GetPack(TypePackIAP type) => lstPacksInapp.Find(pack => pack.type == type);

    public IAPPack? GetPackNotInapp(TypePackIAP type) => lstPacksNotInapp.Find(pack => pack.type == type);

    public IAPPack? GetPackAll(TypePackIAP type) => GetPack(type) ?? GetPackNotInapp(type);
}
