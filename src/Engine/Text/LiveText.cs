namespace Zelmora.Engine.Text;

/// <summary>A fixed text, or one that is looked up again whenever <see cref="Label.RefreshAll"/> runs, as on a change of language.</summary>
public readonly struct LiveText
{
    private readonly string? text;
    private readonly Func<string?>? lookUp;

    public LiveText(Func<string?> lookUp) => this.lookUp = lookUp;

    private LiveText(string? text) => this.text = text;

    public static implicit operator LiveText(string? text) => new(text);

    public override string ToString() => (lookUp is null ? text : lookUp()) ?? "";
}
