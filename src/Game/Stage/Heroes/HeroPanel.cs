using Zelmora.Game.Kitchen;

namespace Zelmora.Game.Stage.Heroes;

/// <summary>The stage's hero button, which may be used once in a stage, and the curtain before which the hero performs.</summary>
public sealed partial class HeroPanel : Component
{
    private const int UnLockLevel = 8;
    private const float CurtainSeconds = 2;

    private readonly int nowHeroId = HeroRoster.ChosenId;
    private readonly HeroBase nowChoiceHero;
    private bool isUseSkill;
    private SkillType skillType;
    private int KeepTime;

    private HeroPanel() => nowChoiceHero = HeroRoster.Create(nowHeroId);

    /// <summary>Null in the first stages, which have no hero.</summary>
    public static Node? Create(Level level) => level.LevelId < UnLockLevel ? null : new HeroPanel().Build();

    public void SkillClick()
    {
        if (isUseSkill)
            return;

        isUseSkill = true;
        DrawCurtain();
        skillType = nowChoiceHero.BtnClickHeroSkill(out KeepTime, this);
        Timer.Schedule(CurtainSeconds, LiftCurtain, this);
        if (GameManager.Instance.level.LevelId == UnLockLevel)
            TutorialSteps.Advance((11, 1));
    }

    /// <summary>The countdown of a lasting skill reports the seconds left.</summary>
    public void RefreshKeepTime(int time)
    {
        if (time <= 0)
        {
            StopCountDown();
            nowChoiceHero.FinishSkill();
            ChangeBtnToGary();
            return;
        }

        skillKeepTimeTxt.Shown(true).Text = $"{time}";
        skillKeepTimeImg.FillTo(1 - (float)time / KeepTime, 1).Eased(Ease.Linear);
    }

    /// <summary>Shows the skill as spent.</summary>
    public void ChangeBtnToGary()
    {
        skillKeepTimeImg.KillTweens();
        (skillKeepTimeImg.FillAmount, skillKeepTimeTxt.Active) = (1, false);
        skillKeepTimeImg.IsGrey = heroSkillBtn.Icon.IsGrey = true;
        (heroSkillBtn.Tone, heroSkillBtn.PointerMode) = (Tone.Grey, PointerMode.Ignore);
        buttonStand.ScaleTo(buttonStand.Scale * 0.7f, 0.5f);
        Log.Info(skillType == SkillType.KeepTime ? "KeepTime--------------------" : "Instant---------------------");
    }

    protected override void OnDisable() => StopCountDown();

    private static void StopCountDown() => CountDownCenter.DefaultCenter.StopCountDown(PropsManager.HeroSkillKey);
}
