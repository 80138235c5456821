/*
 * Receives the pushes that KSocket's Bind routes to OnMessageAsyn, reads the first argument as a
 * message and lets Dispatch choose by its name who gets the body. Failures in reading or handling
 * end in the log, so one bad push does not disturb the connection.
 */
using System.Text.Json;

namespace Quorvane.Game;

// What the server sends unasked.
public sealed partial class KSocket
{
    public const string REMOTECONFIG_RESPONSE = nameof(REMOTECONFIG_RESPONSE);
    public const string DATA_CHANGED_RESPONSE = nameof(DATA_CHANGED_RESPONSE);
    public const string ON_USER_LOGIN = nameof(ON_USER_LOGIN);

    /// <summary>A handler for an event whose arguments are wanted unread. No event is bound to it.</summary>
    public static void OnServerData(JsonElement[] args) => KObservable.ServerData.OnNext(args);

    private static void OnMessageAsyn(JsonElement[] args)
    {
        // Without arguments this is an undefined element, whose GetRawText would throw outside the
        // try, hence the length check below.
        JsonElement first = args.FirstOrDefault();
        string text = args.Length > 0 ? first.GetRawText() : "";
        try
        {
            if (!Dispatch(WireFormat.Require<MessageResponse>(first)))
                DebugManager.Log("Could not find handler for message: " + text);
        }
        catch (Exception exception)
        {
            DebugManager.Log("Error when handler for message: " + text);
            Log.Exception(exception);
        }
    }

    /// <summary>
    /// Returns false only for an unknown name, which the caller logs; a body that cannot be read
    /// leaves by exception instead.
    /// </summary>
    private static bool Dispatch(MessageResponse push)
    {
        switch (push.Name)
        {
            case REMOTECONFIG_RESPONSE:
                KRemoteConfig.OnLoadConfig(WireFormat.Require<RemoteConfigResponse>(push.Body).Data);
                return true;
            case DATA_CHANGED_RESPONSE:
                // Read before either cloud call, so a body that throws here reaches neither of
                // them.
                var change = WireFormat.Require<DataChangedResponse>(push.Body);
                UserDataServices cloud = UserDataServices.Instance;
                cloud.ClearPrivateQueue("HandlePrivateData");
                cloud.HandleDataChanged(
                    change.Message, change.Data, change.ListKey, change.DataVersion, "DataChange From Server");
                return true;
            case ON_USER_LOGIN:
                KObservable.OnUserLogin.OnNext(WireFormat.Require<OnUserLogin>(push.Body));
                return true;
            default:
                return false;
        }
    }
}
