/*
 * Plays the cliff chapter's first views by taps and drags, and checks the active scene, what is
 * seen and what progress remembers. Each test launches a game of its own with the introductions
 * marked as done, then acts through the helpers of StageTest, which let a pause pass after a
 * gesture so that a change of scene is over before the next check.
 */
namespace Tamberin.Tests;

public class CliffWalkTests : StageTest
{
    private const string Hatch = "CliffSpotlight_Trap_actionnable";
    private static readonly Vector2 Sky = new(700, 880);

    [Fact]
    public void The_screwdriver_opens_the_hatch_and_it_is_still_open_after_a_restart()
    {
        Launch(GameConst.SCENE_CLIFF_NORTH, prepare: SkipIntroductions);
        // Four turns to the right come round to the north view, where the swipes below begin.
        foreach (var view in new[] { "Est", "South", "West", "North" })
        {
            Tap("RightButton");
            Assert.Equal("Scene_Cliff_" + view, Scenes.Active);
        }
        Drag(Sky, new(300, 0));
        Tap("Subscenable_Cliff_West_Dresser", Items.Screwdriver);
        Assert.False(Sees(Items.Screwdriver));
        // An upward swipe leaves the close-up, as ReturnButton would.
        Drag(new(200, 400), new(0, 200));
        Assert.Equal(GameConst.SCENE_CLIFF_WEST, Scenes.Active);
        Assert.False(Sees(Items.Screwdriver));

        Drag(Sky, new(-300, 0));
        Tap("Subscenable_Cliff_North_SpotlightBox", Hatch);
        Assert.Equal(Texts.Of("Cliff_Spotlight_closedtrap"), Toast);
        // Toast is empty when no message is shown, so the equality alone would also hold for an
        // empty text.
        Assert.NotEmpty(Toast);
        Select(Items.Screwdriver);
        Tap(Hatch);
        Assert.False(Sees(Hatch));

        // From here on the open hatch and the used screwdriver can come only from the save.
        Played.Start(new());
        Assert.Equal("Subscene_Cliff_SpotlightBox", Scenes.Active);
        Assert.Equal((false, true), (Sees(Hatch), Sees("CliffActionnable_trap_hole_actionnable")));
        Assert.Equal((false, true), (Progress.Holds(Items.Screwdriver), Progress.Used(Items.Screwdriver)));
        Tap("ReturnButton");
        Assert.Equal((GameConst.SCENE_CLIFF_NORTH, true), (Scenes.Active, Sees("HatchRemoved")));
    }

    [Fact]
    public void A_swipe_within_one_large_opener_only_turns()
    {
        Launch(GameConst.SCENE_CLIFF_WEST, prepare: SkipIntroductions);
        // The swipe runs from 70 right of the opener's middle to 70 left of it, so that both ends
        // lie on the opener, yet is longer than the 125 that still counts as no swipe.
        Drag(PointOn("Subscenable_Cliff_West_Dresser") + new Vector2(70, 0), new(-140, 0));
        Assert.Equal(GameConst.SCENE_CLIFF_NORTH, Scenes.Active);
        Assert.Equal(1, Played.TimesPlayed(GameConst.SOUND_CHANGE_SCENE));
    }

    [Theory]
    [InlineData(125, 0, 5, GameConst.SCENE_CLIFF_NORTH)]
    [InlineData(126, 0, 5, GameConst.SCENE_CLIFF_WEST)]
    [InlineData(300, 0, 14, GameConst.SCENE_CLIFF_NORTH)]
    [InlineData(150, -150, 5, GameConst.SCENE_CLIFF_NORTH)]
    public void A_swipe_must_be_long_quick_and_level(float right, float up, int frames, string scene)
    {
        Launch(GameConst.SCENE_CLIFF_NORTH, prepare: SkipIntroductions);
        Drag(Sky, new(right, up), frames);
        Assert.Equal(scene, Scenes.Active);
    }

    private static void SkipIntroductions()
    {
        // Found by name, so a new tutorial's setter is called too if it keeps the pattern; it must
        // be static and take no arguments.
        var flags = typeof(CliffSuccessesEasyAccess).GetMethods();
        foreach (var setter in flags.Where(flag => flag.Name.StartsWith("Set") && flag.Name.EndsWith("TutoDone")))
            setter.Invoke(null, null);
        CliffSuccessesEasyAccess.SetChapterAlreadyDisplayed();
        CliffSuccessesEasyAccess.SetIntroCompleted();
    }
}
