namespace Quorvane.Game;

/// <summary>Buys energy on the server. The type says what pays for it.</summary>
[Message("BUY", route: "energy")]
public sealed class BuyEnergyRequest : MessageRequest
{
    public int Type;

    public static BuyEnergyRequest CreateBuyByCoinRequest() => new() { Type = 0 };

    public static BuyEnergyRequest CreateBuyByVideoRequest() => new() { Type = 1 };

    public static BuyEnergyRequest CreateBuyByGemRequest() => new() { Type = 2 };

    public static BuyEnergyRequest CreateBuyByInappRequest() => new() { Type = 3 };
}
