using System.Globalization;

namespace Zelmora.Engine.Hosting;

/// <summary>Small whole-number flags that outlast a run. They are conveniences, so a file that cannot be read or written is only logged.</summary>
public sealed class Preferences
{
    private readonly SortedDictionary<string, int> values = new(StringComparer.Ordinal);
    private readonly string file;
    private readonly Diagnostics diagnostics;
    private bool isChanged;

    internal Preferences(string file, Diagnostics diagnostics)
    {
        (this.file, this.diagnostics) = (file, diagnostics);
        if (File.Exists(file))
            Attempt(Read);
    }

    public bool HasKey(string key) => values.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) => values.GetValueOrDefault(key, fallback);

    public void SetInt(string key, int value) => (values[key], isChanged) = (value, true);

    public void Clear()
    {
        values.Clear();
        isChanged = true;
    }

    /// <summary>Writes the flags if any changed. The engine does so on a scene change, a pause and quitting.</summary>
    public void Save()
    {
        if (isChanged)
            Attempt(Write);
    }

    private void Read()
    {
        foreach (var line in File.ReadLines(file))
        {
            if (line.Split('=', 2) is [var number, var key] && int.TryParse(number, CultureInfo.InvariantCulture, out var value))
                values[key] = value;
        }
    }

    private void Write()
    {
        File.WriteAllLines(file + ".new", values.Select(entry => FormattableString.Invariant($"{entry.Value}={entry.Key}")));
        File.Move(file + ".new", file, overwrite: true);
        isChanged = false;
    }

    private void Attempt(Action access)
    {
        try
        {
            access();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            diagnostics.Write("error", $"Preferences: {exception.Message}");
        }
    }
}
