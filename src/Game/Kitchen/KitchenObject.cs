using Zelmora.Game.Kitchen.Looks;
using Zelmora.Game.Stage;

namespace Zelmora.Game.Kitchen;

/// <summary>What buttons, cooking items and stations share: a level, pictures that follow it, and a stage at which they unlock.</summary>
public abstract class KitchenObject : Component
{
    private const float HighlightDelay = 1.7f;

    public int level { get; protected set; }

    public List<LevelPicture> wareImg { get; } = [];

    /// <summary>The first stage at which it is on the board.</summary>
    public int UnlockStage { get; private set; }

    /// <summary>What a player would tap now to move this object's part of a recipe on; null while there is nothing to tap.</summary>
    public virtual Node? TapTarget => null;

    protected Vector2 defaultScale { get; private set; } = Vector2.One;

    /// <summary>Takes the saved upgrade level. The board calls this once.</summary>
    public virtual void Load(int level)
    {
        Log.Error($"餐厅：{GameManager.Instance.level.restaurantID}    餐具：{Node.Name}    等级：{level}");
        this.level = level;
        wareImg.ForEach(picture => picture.ShowLevel(level));
    }

    public virtual void OnButtonClick()
    {
    }

    protected override void Awake() => defaultScale = Node.Scale;

    /// <summary>Hides the object before its stage; in that very stage it draws attention to itself, once ever.</summary>
    protected void UnlockAt(int stage, FirstShow firstShow)
    {
        UnlockStage = stage;
        var running = GameManager.Instance.level;
        var preferences = App.Current.Preferences;
        if (running.StageNum < stage)
            Node.Active = false;
        if (firstShow == FirstShow.None || running.StageNum != stage || running.LevelIndex != 1 || preferences.HasKey(Node.Name))
            return;

        preferences.SetInt(Node.Name, 1);
        Node.ScaleTo(Node.Scale * 1.1f, 0.25f).Eased(Ease.OutFlash).Yoyo(2).Delayed(HighlightDelay);
        if (firstShow == FirstShow.PulseAndShine)
            SpritesVars.Instance.firstShowFx.Instantiate(Node);
    }

    /// <summary>Routes taps to <see cref="OnButtonClick"/>, with a dip that answers even a tap that does nothing.</summary>
    protected void TakeTaps() => Node.OnTap(() =>
    {
        wareImg.ForEach(KitchenEffects.Dip);
        OnButtonClick();
    });
}

/// <summary>How an object greets the player in the stage that unlocks it.</summary>
public enum FirstShow
{
    None,
    Pulse,
    PulseAndShine,
}
