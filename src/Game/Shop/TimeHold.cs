namespace Zelmora.Game.Shop;

/// <summary>Stops game time while a screen of the platform covers the game, and gives back the scale that it found, once.</summary>
internal sealed class TimeHold
{
    private float? foundScale;

    public bool IsHeld => foundScale is not null;

    public void Take()
    {
        foundScale ??= Time.Scale;
        Time.Scale = 0;
    }

    public void Release()
    {
        if (foundScale is { } scale)
            Time.Scale = scale;

        foundScale = null;
    }
}
