/*
 * Exercises the smaller mechanisms: push buttons, dials, a lever, a timer, drawers, a scratch card
 * and a trader of items. Each test launches a bench or builds its own scene, acts by taps or
 * strokes, and reads object states, events or saved values. Restarts and revisits in between check
 * that what was reached comes back. Pull adds the wait that a drawer needs before the next tap.
 */
namespace Tamberin.Tests;

public sealed class MechanismTests : StageTest
{
    /// <summary>
    /// True while the success effect runs, so it has to be read soon after the action that should
    /// start it.
    /// </summary>
    private static bool Flashes => SuccessEffectManager.instance.onAnimation;

    [Fact]
    public void TheButtonsWantTheirPatternAndNoMore()
    {
        Launch(MechanismBenches.Buttons);
        // The pattern is 0, 2, 4, 6, 8. Button 1 is pushed as an extra, stays in over the revisit
        // and spoils the pattern until a second tap releases it. Once solved, button 3 must no
        // longer go in.
        Push(1, 0, 2, 4);
        Revisit();
        Push(6, 8);
        Assert.False(Flashes);
        Push(1);
        Assert.True(Flashes);
        Push(3);
        Assert.False(Find("WorkshopButton3").Require<ButtonManager>().IsPushed());

        void Push(params int[] numbers) => Tap([.. numbers.Select(number => $"WorkshopButton{number}")]);
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 1)]
    public void AGroupJudgesItsButtonsOnlyWhenAllAreRestored(bool extraIsPushed, int successes)
    {
        // Wanted is restored as pushed, which is right, and Extra should be out. If the group
        // judged before Extra was restored as pushed, it would see the right pattern and raise the
        // event wrongly, so that case expects 0.
        var raised = 0;
        Open(
            stage =>
            {
                // The group starts before its buttons do.
                var group = stage.Root.Child("Group").Add<ButtonsPuzzleManager>();
                var look = stage.Art.Sprite("Curtain");
                group.buttons = [Square(stage, "Wanted", 0).IsButton(look, look), Square(stage, "Extra", 2).IsButton(look, look)];
                group.buttons[0].waitedResult = true;
                group.onPuzzleSuccessful += () => raised++;
            },
            prepare: () =>
            {
                Saved.SaveBool("Wanted.isPushed", true);
                Saved.SaveBool("Extra.isPushed", extraIsPushed);
            });
        Pass(0.1f);
        Assert.Equal(successes, raised);
    }

    [Fact]
    public void DialsAndLeverKeepTheirPositions()
    {
        Launch(MechanismBenches.Buttons);
        // The lever gets two taps in a row without a pause, and they count as one, so the lamp is
        // on afterwards.
        Played.Tap("WorkshopLever");
        Tap("WorkshopLever", "Quarters", "Quarters", "Eighths");
        Played.Restart();
        Assert.True(Sees("Lamp"));
        Assert.Equal((0, 180), (Find("Quarters").Angle, Find("Eighths").Angle));
        // The two kinds of dial build their save keys differently, one by running the names
        // together and one with a dot. Position 4 of eight is 4 * 45 = 180 degrees.
        Assert.Equal(0, Saved.LoadInt("WorkshopDialsQuarterscurrentRotationPosition"));
        Assert.Equal(4, Saved.LoadInt("Eighths.currentRotationPosition"));
        Tap("WorkshopLever");
        Assert.Equal(GameTrigger2Positions.STATE_OFF, Played.Find<GameTrigger2Positions>().state);
    }

    [Fact]
    public void EachDialHasItsOwnAngles()
    {
        Open(stage =>
        {
            Square(stage, "With", -2).Add(new Game8Rotation());
            Square(stage, "Against", 2).Add(new Game8Rotation { clockWise = false });
        });
        Tap("With", "Against");
        // Both dials stand at 315 degrees, but With counts clockwise and calls that 1, as 360 -
        // 45, while Against counts the other way and calls it 7, as 7 * 45.
        Assert.Equal([(1, 315), (7, 315)], Scenes.FindAll<Game8Rotation>().Select(dial => (dial.GetCurrentValue(), dial.Owner.Angle)));
    }

    [Fact]
    public void ARestartedTimerRunsOnceAndAPausedOneGoesOn()
    {
        Open(stage => stage.Root.Add(new ChronoManagerNotCompleted { totalTime = 1, tickTime = 0.25f, startAtStart = true }));
        var timer = Played.Find<ChronoManagerNotCompleted>();
        var codes = new List<int>();
        timer.onChronoEvent += codes.Add;
        // The timer is already running through startAtStart. If that run went on beside the new
        // one, or if the pause of 2 let codes through, the list would hold extra entries.
        timer.StartChrono();
        Pass(0.6f);
        timer.PauseChrono();
        Pass(2);
        timer.ContinueChrono();
        Pass(2);
        Assert.Equal([10, 20, 20, 20, 10, 20, 20, 30], codes);
    }

    [Fact]
    public void OneDrawerAtATimeOpensAndALockedOneWantsItsKey()
    {
        Launch(MechanismBenches.Drawers);
        Played.Tap("Drawer0");
        // The drawer has only begun to slide, so its contents cannot be used yet. They can once
        // Pull has waited for it.
        Assert.False(Find("Contents0").Collider.Enabled);
        Pull("Drawer0", "Drawer1");
        Assert.True(Find("Contents0").Collider.Enabled && !Sees("Contents1"));
        // The first tap closes Drawer0, which leaves Drawer2 free to open, so its lock is the one
        // thing that keeps it shut.
        Pull("Drawer0", "Drawer2");
        Assert.False(Sees("Contents0") || Sees("Contents2"));

        Played.Select(Items.Screwdriver);
        Pull("Drawer2");
        Revisit();
        Pull("Drawer2");
        Assert.True(Sees("Contents2"));
    }

    [Fact]
    public void ADrawerUnderACodeLockOpensOnceTheCodeIsEntered()
    {
        Open(stage =>
        {
            var drawers = Enumerable.Range(0, 3).Select(i => Square(stage, $"Drawer{i}", 2 * i).IsDrawer(down: 50, isLocked: i == 0)).ToList();
            var wheel = stage["Curtain"];
            wheel.LocalPosition = new(-3, 3);
            var codeLock = stage.CodeLock("Lock", [1], [wheel], Resources.Art(CodeLockBench.Name).Sprites("Symbol"));
            // The lock hangs on the drawer that it secures and moves with it. Its code is a single
            // 1, so one tap on the wheel enters it.
            drawers[0].Owner.Carries(codeLock.Owner);
            stage.Root.Add(new DrawersManager { drawer0 = drawers[0], drawer1 = drawers[1], drawer2 = drawers[2] });
        });
        Pull("Drawer0");
        Assert.Null(Played.Find<DrawersManager>().openDrawer);
        Assert.Equal(Texts.Of(GameConst.LOCALIZATION_LOCKED), Toast);
        Pull("Digit0", "Drawer0");
        Assert.NotNull(Played.Find<DrawersManager>().openDrawer);
    }

    [Fact]
    public void ACardIsReallyRubbedAwayButNotThroughABlocker()
    {
        Launch(MechanismBenches.Scratch);
        var card = Played.Find<ScratchManager>();
        var covered = MiddleOfTheCard();
        var blocker = DisableAllActivatablesManager.CreateFor(card);
        blocker.DisableAllSceneColliders();
        // With the colliders off, strokes over the whole card must leave the middle pixel as it
        // was.
        Rub(400, 480, 560, 640, 720);
        blocker.EnableAllDisabledSceneColliders();
        Assert.Equal(covered, MiddleOfTheCard());

        // This stroke bares the middle but too few points to finish the card. The other four
        // complete it.
        Rub(560);
        Assert.NotEqual(covered, MiddleOfTheCard());
        Assert.False(card.isCompleted);
        Rub(400, 480, 640, 720);
        Assert.True(Flashes && !card.scratchImage.Owner.Active);
        Assert.Equal(1, Played.TimesPlayed(GameConst.SOUND_SUCCESS_DEFAULT));

        // Each stroke crosses the card in a single frame.
        void Rub(params int[] heights) => Array.ForEach(heights, y => Drag(new(430, y), new(660, 0), frames: 1));

        static uint MiddleOfTheCard()
        {
            using var screen = Screen.Snapshot();
            // Each stroke runs from x 430 for 660 pixels, so 760 is its midpoint.
            return (uint)screen.GetPixel(760, 520);
        }
    }

    [Fact]
    public void ACardIsDoneOnceSeventyInAHundredOfItsPointsLieBareAndNotBefore()
    {
        Open(stage => stage.Root.Child("Card").Add(new ScratchManager
        {
            maskTemplate = Resources.Art("Feedback").Sprite("Thumb"),
            scratchImage = stage.Root.Child("Cover").Add(new SpriteRenderer { Sprite = stage.Art.Sprite("Curtain") }),
            pointOfInterests = [.. Enumerable.Range(0, 20).Select(x => stage.Root.Child("Point", new(x, 0)))],
        }));
        var card = Played.Find<ScratchManager>();
        var completions = 0;
        card.onScratchCompleted += _ => completions++;

        // Thirteen of twenty points are 65 in a hundred, which is too few. The next call bares one
        // more, and 14 of 20 are exactly 70. It covers just that point, so earlier ones must be
        // remembered between calls.
        card.CheckPOI(Points(0, 13));
        Assert.Equal((false, 0), (card.isCompleted, completions));
        card.CheckPOI(Points(13, 1));
        Assert.Equal((true, 1, false), (card.isCompleted, completions, card.scratchImage.Owner.Active));

        // From the first point, a stamp that holds so many.
        static Rect Points(int first, int count) => new(new(first - 0.5f, -0.5f), new(first + count - 0.5f, 0.5f));
    }

    [Fact]
    public void OnlyTheRightItemIsTraded()
    {
        Open(stage => Square(stage, "Trader", 0)
            .Add(new ReplaceCollectable { collectableInput = Items.Battery, collectableOutput = Items.PaperBag }));
        // The wrong item must bring nothing in return. The battery is then used up as the bag is
        // handed over.
        Played.Select(Items.Screwdriver);
        Tap("Trader");
        Assert.False(Saved.isInInventory(Items.PaperBag));
        Played.Select(Items.Battery);
        Tap("Trader");
        Assert.True(Saved.isInInventory(Items.PaperBag) && !Saved.isInInventory(Items.Battery));
    }

    private void Pull(params string[] drawers)
    {
        foreach (var drawer in drawers)
        {
            Tap(drawer);
            // The wait lets the drawer or wheel finish moving, as a tap during the movement is not
            // taken.
            Pass(0.2f);
        }
    }
}
