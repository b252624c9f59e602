using Zelmora.Game.Kitchen.Looks;
using Zelmora.Game.Stage;

namespace Zelmora.Game.Kitchen.Items;

/// <summary>The food in one slot of a cooker: it cooks, waits to be taken, and burns if it is not. Hiding it frees the slot.</summary>
public abstract class CookingItem : IngredientInfo
{
    public CookingRings Rings { get; } = new();

    public CookingLook IngSkeletonAni { get; set; } = null!;

    /// <summary>Flames or bubbles, shown while it cooks.</summary>
    public Node? cookBlister { get; set; }

    public AudioType StartCookClip { get; set; } = AudioType.skillet;
    public AudioType CookReadyClip { get; init; } = AudioType.cake_ready;
    public AudioType OverCookClip { get; init; } = AudioType.chef_overcook;
    public AudioType PutFoodClip { get; init; } = AudioType.chef_put_food_on_the_dish;

    public float cookTime { get; protected set; }
    public float pasteTime { get; private set; }

    public override Node? TapTarget => Node.Active && cookingState == CookingState.Cooked ? Node : null;

    /// <summary>How long the cook ring runs.</summary>
    protected virtual float RingSeconds => cookTime;

    public override void Load(int level)
    {
        base.Load(level);
        IngSkeletonAni.Level = level;
    }

    public void Init(float cookTime, float pasteTime)
    {
        (this.cookTime, this.pasteTime, cookingState) = (cookTime, pasteTime, CookingState.Fresh);
        Rings.Reset();
    }

    public virtual void StartCook()
    {
        ShowCooking();
        PlayCookingSound();
        Rings.Cook(Node, RingSeconds, Finish);
    }

    public virtual void StartCook(int type) => StartCook();

    public virtual void Finish()
    {
        PlaySkeletonAni(CookingLook.cookFinStr[level]);
        cookBlister?.Active = false;
        AudioManager.Instance.PlaySound(CookReadyClip);
        cookingState = CookingState.Cooked;
        StartPaste();
    }

    public virtual void StartPaste() => Rings.Burn(pasteTime, Pasted);

    public void Pasted()
    {
        // The booster was taken while the ring ran.
        if (PropsManager.Instance.IsSuperPot)
            return;

        Burn();
        AudioManager.Instance.PlaySound(OverCookClip);
        cookingState = CookingState.OverCooked;
    }

    public override void OnButtonClick()
    {
        if (cookingState == CookingState.OverCooked)
            DiscardClick.OnClicked(Node);
        else if (cookingState == CookingState.Cooked && TryDeliver())
            Node.Active = false;
    }

    /// <summary>Clears the item away if it is burnt; the continue offer does this.</summary>
    public virtual void DiscardPastedFood()
    {
        if (cookingState == CookingState.OverCooked)
            Node.Active = false;
    }

    protected override void Awake()
    {
        base.Awake();
        TakeTaps();
        this.Listen(EventDefine.DiscardPastedFood, DiscardPastedFood);
    }

    /// <summary>Hands the cooked food on, and answers whether it was taken.</summary>
    protected abstract bool TryDeliver();

    protected bool TryPlate(params ReadOnlySpan<(int, int)> tutorialSteps)
    {
        if (!kitchenWareInfo.JundgeCookNum())
            return false;

        TutorialSteps.Advance(tutorialSteps);
        AudioManager.Instance.PlaySound(PutFoodClip);
        kitchenWareInfo.Cooking();
        return true;
    }

    protected void PlaySkeletonAni(string aniName) => IngSkeletonAni.Play(aniName);

    protected virtual void ShowCooking()
    {
        cookBlister?.Active = true;
        PlaySkeletonAni(CookingLook.cookingStr[level]);
    }

    protected virtual void PlayCookingSound() => AudioManager.Instance.PlaySound(StartCookClip, false, cookTime);

    protected virtual void Burn()
    {
        PlaySkeletonAni(CookingLook.cookPastedStr[level]);
        Burning.Book(Node.WorldPosition);
    }
}
