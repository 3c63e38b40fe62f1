namespace Quorvel.Engine;

/// <summary>Writes to the current stage's log.</summary>
public static class Log
{
    public static void Debug(string message) => Stage.Current.Host.Log.Write(LogLevel.Debug, message);

    public static void Warning(string message) => Stage.Current.Host.Log.Write(LogLevel.Warning, message);

    public static void Error(string message) => Stage.Current.Host.Log.Write(LogLevel.Error, message);

    public static void Error(Exception exception) => Error(exception.ToString());

    /// <summary>Runs a piece of work; an exception is logged as an error and ends only that piece.</summary>
    public static void Guard(Action? work) => Guard(static action => action?.Invoke(), work);

    internal static void Guard<T>(Action<T> work, T argument)
    {
        try
        {
            work(argument);
        }
        catch (Exception exception)
        {
            Error(exception);
        }
    }
}
