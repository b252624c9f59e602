namespace Zelmora.Game.Core.Timing;

/// <summary>Named countdowns that report their remaining seconds once a second of the device clock, and 0 exactly once at the end.</summary>
public sealed class CountDownCenter : Component
{
    private readonly Dictionary<string, CountDownTimer> countdownDic = [];
    private readonly List<string> keysOfThisPass = [];

    public static CountDownCenter DefaultCenter => App.Current.Services.Get<CountDownCenter>();

    /// <summary>Starts a countdown, silently replacing any under the same key.</summary>
    public void StartCountDown(int seconds, string key, Action<int>? callback) => countdownDic[key] = new CountDownTimer(seconds, callback);

    public void StopCountDown(string key) => countdownDic.Remove(key);

    /// <summary>The seconds until the next local midnight, on a day when the clocks change as well.</summary>
    public int SecondsToTomorrow() => (int)(Clock.ToUtc(Clock.Now.Date.AddDays(1)) - Clock.UtcNow).TotalSeconds;

    protected override void Awake() => App.Current.Services.Provide(this);

    protected override void Update()
    {
        if (countdownDic.Count == 0)
            return;

        // Callbacks start and stop countdowns, so the pass goes by a copy.
        keysOfThisPass.Clear();
        keysOfThisPass.AddRange(countdownDic.Keys);
        var now = CountDownTimer.GetCurrentUnixTimeStamp();
        foreach (var key in keysOfThisPass)
        {
            if (!countdownDic.TryGetValue(key, out var timer) || timer.TakeReport(now) is not { } remaining)
                continue;

            if (remaining == 0)
                countdownDic.Remove(key);
            timer.Callback?.Invoke(remaining);
        }
    }
}
