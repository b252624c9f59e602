namespace Zelmora.Engine.Hosting;

/// <summary>What has gone wrong in one game: the debug log, survived exceptions and resources that were asked for in vain.</summary>
public sealed class Diagnostics(AppOptions options)
{
    private readonly SortedSet<string> missingResources = new(StringComparer.Ordinal);

    /// <summary>Raised for each exception that a handler let escape and the game survived.</summary>
    public event Action<Exception>? ErrorSurvived;

    public bool IsLogEnabled { get; set; } = options.LogWriter is not null;

    public IReadOnlyCollection<string> MissingResources => missingResources;

    public void Write(string level, string message)
    {
        if (IsLogEnabled)
            options.LogWriter?.WriteLine($"{level}: {message}");
    }

    public void ReportMissing(string path)
    {
        if (missingResources.Add(path))
            Write("error", $"Missing resource {path}");
    }

    /// <summary>An exception filter: reports the exception and answers true, unless the game is strict and should fail with it.</summary>
    public bool Survives(Exception exception)
    {
        if (options.IsStrict)
            return false;

        Write("error", exception.ToString());
        ErrorSurvived?.Invoke(exception);
        return true;
    }

    public void Guard(Action action)
    {
        try
        {
            action();
        }
        catch (Exception exception) when (Survives(exception))
        {
        }
    }
}

/// <summary>The running game's debug log.</summary>
public static class Log
{
    public static void Info(string message) => App.Current.Diagnostics.Write("info", message);

    public static void Error(string message) => App.Current.Diagnostics.Write("error", message);
}
