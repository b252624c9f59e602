namespace Zelmora.Game.Stage.Customers;

public enum HeartStaut
{
    Full = 0,
    Null = 1,
}

/// <summary>One of three hearts that can show patience in place of the bar. No stage uses them at present.</summary>
public sealed class CustomerHeart : Node
{
    private const float EmptyAlpha = 0.3f;

    private readonly Picture Light = Kit.Glow(72, Palette.Danger).Hidden();
    private readonly Picture HeartBg = Kit.Icon("Stage/Order/heart-high", 36);

    /// <param name="heartNum">The heart is full while at least so many are left.</param>
    public CustomerHeart(int heartNum)
    {
        HeartNum = heartNum;
        this.Holding(Light, HeartBg);
    }

    public int HeartNum { get; }
    public HeartStaut heartStaut { get; private set; }

    public void ChangeStaur(int ResidueNum)
    {
        var status = ResidueNum < HeartNum ? HeartStaut.Null : HeartStaut.Full;
        if (status != heartStaut)
            _ = status == HeartStaut.Null ? HeartBg.PunchRotation(25, 0.4f) : HeartBg.PunchScale(new Vector2(0.4f, -0.3f), 0.6f, 10, 0.5f);
        heartStaut = status;

        if (ResidueNum is < 1 or > 3)
            return;

        ChangeBg(ResidueNum switch { 1 => "low", 2 => "middle", _ => "high" });
        Light.KillTweens();
        if (Light.Active = ResidueNum == 1)
            Light.Faded(1).FadeTo(0, 0.5f).Yoyo();
    }

    private void ChangeBg(string patience) =>
        (HeartBg.Path, HeartBg.Alpha) = ($"Stage/Order/heart-{patience}", heartStaut == HeartStaut.Full ? 1 : EmptyAlpha);
}
