// The one place where a failing callback ends: it is logged as an exception entry naming the
// behaviour and its object, and the frame goes on.
using SunnyPark.Platform.Diagnostics;

namespace SunnyPark.Platform;

public sealed class FailureGuard(Log log)
{
    public void Report(Component component, string moment, Exception exception) =>
        log.Exception(exception, $"{component.GetType().Name}.{moment} on '{component.Owner?.Name}'");

    /// <summary>Runs an action (a button handler, a host callback) inside the guard.</summary>
    public void Run(string context, Action action)
    {
        try { action(); }
        catch (Exception e) { log.Exception(e, context); }
    }
}
