namespace Zelmora.Game.Menu.Map.Decorations;

/// <summary>A billboard that shows its posters in turn, with a blinking wait between them.</summary>
public sealed class Landscape_AdBoard : Component
{
    private const float BlinkTime = 0.1f;

    public required Node LoadImg { get; init; }

    /// <summary>The part of <see cref="LoadImg"/> that blinks.</summary>
    public required Node LoadImg2 { get; init; }

    public Picture? AdImg { get; init; }
    public string[] AdSpr { get; init; } = [];

    protected override void Start()
    {
        AdImg?.Active = false;
        LoadImg2.FadeTo(0, BlinkTime).Eased(Ease.Linear).Yoyo();
        StartRoutine(AdBoardAni(waitTime: Chance.Looks.Next(1, 4), posterTime: Chance.Looks.Next(3, 6)));
    }

    private IEnumerable<Wait> AdBoardAni(int waitTime, int posterTime)
    {
        // The last poster stays for a second turn.
        for (var index = 0; ; index = (index + 1) % (AdSpr.Length + 1))
        {
            LoadImg.Active = true;
            yield return Wait.Seconds(waitTime);
            LoadImg.Active = false;
            if (index < AdSpr.Length)
                AdImg?.Shown(true).Path = AdSpr[index];
            yield return Wait.Seconds(posterTime);
        }
    }
}
