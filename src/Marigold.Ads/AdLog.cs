/*
 * Gives the logger fixed messages for ad calls, each opening with a coloured rich-text tag. An
 * adapter is named by its type; where no adapter was found, the enum value is printed instead.
 * Guarded runs a call on an adapter and turns an exception into a log entry and a false result, so
 * it does not reach the caller.
 */
namespace QuorvexStudio;

/// <summary>The forms of the manager's log lines. Only an adapter's own fault is logged as an error: a missing ad is ordinary.</summary>
internal static class AdLog
{
    private const string Success = "<color=green><b>SUCCESS:</b></color> ";
    private const string Warning = "<color=yellow><b>WARNING:</b></color> ";
    private const string Error = "<color=red><b>ERROR:</b></color> ";

    public static void Doing(this ILogger log, string verb, string format, AdNetworkBase network, int? index = null) =>
        log.Information(Success + "{Verb:l} {Format:l} ad <color=blue>{Network:l}</color>{Where:l}", verb, format, network.GetType().FullName, At(index));

    public static void NotLoaded(this ILogger log, string format, AdNetworkBase network, int? index = null) =>
        log.Warning(Warning + "Couldn't load {Format:l} ad network <color=blue>{Network:l}</color>{Where:l}. Trying for another network", format, network.GetType().FullName, At(index));

    public static void NoAdapter(this ILogger log, string format, Enum network, int? index = null) =>
        log.Warning(Error + "Couldn't find {Format:l} ad network <color=blue>{Network:l}</color>{Where:l}", format, network.ToString(), At(index));

    public static void NoPlacement(this ILogger log) => log.Warning(Error + "Scene/Placeholder not found! <color=blue>");

    public static void NoPlacement(this ILogger log, int index) => log.Warning(Error + "There is no placement at scene index {Index}", index);

    /// <summary>Makes a call to an adapter and logs what it throws. False if it threw.</summary>
    public static bool Guarded(this ILogger log, string activity, AdNetworkBase network, Action call)
    {
        try
        {
            call();
            return true;
        }
        catch (Exception error)
        {
            // This also catches the NotImplementedException that AdNetworkBase throws for a format
            // the network lacks. ToString puts the stack trace in the entry.
            log.Error(Error + "Exception Occured during {Activity:l} <color=blue>{Network:l}</color>. Exeption: {Error:l}", activity, network.GetType().FullName, error.ToString());
            return false;
        }
    }

    /// <summary>
    /// The leading space belongs to the result, so the templates put it straight after the
    /// network's name: 3 gives " at scene index 3", and null adds nothing.
    /// </summary>
    private static string At(int? index) => index is null ? "" : $" at scene index {index}";
}
