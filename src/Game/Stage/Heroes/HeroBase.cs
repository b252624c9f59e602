namespace Zelmora.Game.Stage.Heroes;

public enum SkillType
{
    Instant = 0,
    KeepTime = 1,
}

/// <summary>A hero in a stage, who slides in, performs and slides out before the skill takes effect.</summary>
public abstract class HeroBase : Component
{
    private const float SlideSeconds = 0.5f;

    private static readonly Vector2 outScreenPos = new(-1450, -380);
    private static readonly Vector2 inScreenPos = new(-330, -340);

    /// <summary>Seconds that the skill lasts.</summary>
    public virtual int skillTime => 0;

    public SkillType skillType => skillTime > 0 ? SkillType.KeepTime : SkillType.Instant;
    public abstract string SkillIcon { get; }

    protected HeroPanel heroPanel { get; private set; } = null!;

    /// <summary>Gives the hero a figure that waits off screen.</summary>
    public Figure Dress(int heroId) => new Figure(HeroRoster.FigureOf(heroId)).Named("Hero").Scaled(1.5f).At(outScreenPos).With(this);

    /// <summary>Starts the hero's show.</summary>
    public SkillType BtnClickHeroSkill(out int time, HeroPanel heroPanel)
    {
        (this.heroPanel, time) = (heroPanel, skillTime);
        StartRoutine(Perform((Figure)Node));
        return skillType;
    }

    public virtual void UseSkill()
    {
    }

    public virtual void FinishSkill()
    {
    }

    private IEnumerable<Wait> Perform(Figure figure)
    {
        figure.MoveTo(inScreenPos, SlideSeconds).Eased(Ease.OutFlash);
        yield return Wait.Seconds(0.6f);
        figure.Play("texiao", loop: false);
        yield return Wait.Seconds(2);
        figure.MoveTo(outScreenPos, SlideSeconds).Eased(Ease.OutFlash).OnComplete(() => figure.Active = false);
        yield return Wait.Seconds(0.4f);
        UseSkill();
    }
}
