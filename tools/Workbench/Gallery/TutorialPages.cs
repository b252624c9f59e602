/*
 * Makes one page for each step of each guide panel by playing the lesson up to that step, and one
 * for the burnt food hint by leaving an egg to cook.
 */
using Zelmora.Game.Kitchen;
using Zelmora.Game.Tutorial.Panels;
using Zelmora.Game.Tutorial.Tips;
using Zelmora.Workbench.Driving;

namespace Zelmora.Workbench.Gallery;

/// <summary>Every step of every panel of the tutorial, and the hint on burnt food.</summary>
public sealed class TutorialPages : IGalleryPages
{
    private const double SettlingSeconds = 0.8;

    public IEnumerable<GalleryPage> Pages() =>
    [
        .. from panel in GuidePanels.All
           from step in panel.Steps
           select new GalleryPage($"tutorial-{step.Mask}", game => game.GoToLesson(panel.Name).FollowHandTo(step.Mask).Wait(SettlingSeconds)),
        new("tutorial-burnt-food", BurnAnEgg),
    ];

    private static void BurnAnEgg(HeadlessGame game)
    {
        // Clearing the flag lets the hint appear; the egg is then never served, so waiting is
        // enough.
        game.EnterStage(3, save => save.isFirstPaste = false).WaitForPlay().Tap(KitchenKeys.Of(1, "Egg"));
        game.WaitUntil(() => Dialog.FindOpen<GuideLoseFoodDialog>() is not null);
        game.Wait(SettlingSeconds);
    }
}
