using Zelmora.Game.Kitchen.Looks;
using Zelmora.Game.Stage;

namespace Zelmora.Game.Kitchen.Machines;

/// <summary>A station that makes something in timed cycles on its own ring.</summary>
public abstract class TimedMachine(string key) : KitchenWareInfo(key)
{
    public CountDown cookTimeObj { get; } = CountDown.CookRing();

    public MachineLook? Look { get; set; }

    /// <summary>Played on every start, and on every tap while it runs; null for a silent machine.</summary>
    public AudioType? MachineOpenClip { get; set; }

    public bool isLoop { get; init; }

    public bool isCook { get; private set; }

    protected virtual float CycleSeconds => cookingTime;

    public override void Cooking()
    {
        if (MachineOpenClip is { } sound)
            AudioManager.Instance.PlaySound(sound, isLoop, cookingTime);

        if (PropsManager.Instance.IsQuickCook)
        {
            KitchenEffects.QuickCook(Node);
            Finish();
        }
        else if (!isCook)
        {
            isCook = true;
            cookTimeObj.OpenCountDown(CycleSeconds, Finish);
            Look?.Work(cookingTime);
        }
    }

    public void Finish()
    {
        isCook = false;
        cookTimeObj.Close();
        Look?.Rest();
        Produce();
    }

    protected abstract void Produce();
}

/// <summary>A machine that rests until it is tapped.</summary>
public abstract class TapMachine(string key) : TimedMachine(key)
{
    public override Node? TapTarget => isCook ? null : Node;

    protected override FirstShow? Unlocking => FirstShow.PulseAndShine;

    public override void Load(int level)
    {
        base.Load(level);
        TakeTaps();
    }

    public override void OnButtonClick() => Cooking();
}
