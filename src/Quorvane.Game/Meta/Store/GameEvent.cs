namespace Quorvane.Game;

/// <summary>The messages of the typed router.</summary>
public static class GameEvent
{
    /// <summary>A real-money purchase has been granted.</summary>
    public sealed class OnIAPSucsses : Singleton<OnIAPSucsses>
    {
        public string googleItemID = "";
    }
}
