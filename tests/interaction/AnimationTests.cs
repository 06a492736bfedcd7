/*
 * Checks the components that move, turn, fade and blink an object, by running frames and comparing
 * its pose or opacity with the expected one. Given opens a stage with the component on a square
 * called Thing; a test then starts it by a call or a tap, lets time pass and often calls Revisit
 * to see what a new visit restores. After a Revisit the component is fetched again through Thing.
 */
namespace Tamberin.Tests;

public sealed class AnimationTests : StageTest
{
    private SceneObject Thing => Find("Thing");

    [Fact]
    public void AMoveTakesItsFramesRefusesMeanwhileAndRestoresToTheSamePose()
    {
        var events = new List<bool>();
        Given(() => new GameAnimatableSimple { xMove = 2, zRotation = 90 }, motion => motion.onAnimationCompleted += events.Add);
        var motion = Thing.Require<GameAnimatableSimple>();
        motion.StartAnimation(true);
        // Refused, as the first move is still running: it ends after 3 frames and leaves a single
        // true in the list.
        motion.StartAnimation(false);
        Assert.Equal(3, Played.Until(() => !motion.animationOnGoing));
        motion.StartAnimation(true);
        Assert.Equal([true], events);
        var reached = Thing.Position;

        Revisit();
        Assert.Equal([true, true], events);
        // A zRotation of 90 ends at angle 270, which is -90.
        AssertPose(reached, 270);
        Thing.Require<GameAnimatableSimple>().StartAnimation(false, animation: false);
        AssertPose(default, 0);
    }

    [Fact]
    public void AHandlerMayTurnAMoveRoundAndHidingOnlyPausesIt()
    {
        var motion = Given(() => new GameAnimatableSimple { yMove = 1, SaveOn = false });
        // The way back is asked for inside the completion event, so the move must count as ended
        // by then, or this request would be refused.
        motion.onAnimationCompleted += _ => motion.StartAnimation(false);
        motion.StartAnimation(true);
        motion.Owner.Active = false;
        motion.Owner.Active = true;
        Pass(1);
        AssertPose(default, 0);
        Assert.False(motion.animationOnGoing || Saved.TryLoad("Thing.isOn", out bool _));
    }

    /// <summary>
    /// Two runs are allowed. With bothWay the next two taps lead back, 2 to 1 to 0, and the fifth
    /// sets out again; without it the thing stays at 2. The Revisit after each tap means that the
    /// count must outlive the visit.
    /// </summary>
    [Theory]
    [InlineData(true, new[] { 1, 2, 1, 0, 1 })]
    [InlineData(false, new[] { 1, 2, 2, 2, 2 })]
    public void ATappedMoveCountsItsRunsAcrossVisits(bool bothWay, int[] places)
    {
        Given(() => new GameAnimatableImage { reactOnInputs = true, xMove = 1, animationOccurences = 2, bothWay = bothWay });
        foreach (var x in places)
        {
            Tap("Thing");
            Revisit();
            AssertPose(new(x, 0), 0);
        }
    }

    [Fact]
    public void AShakeEndsInTheRestPose()
    {
        var shake = Given(() => new GameAnimatableLooping { zRotation = 4, zRotationRandomMin = 1, zRotationRandomMax = 9 });
        shake.Animate();
        Assert.Equal(110, Played.Until(() => !shake.animate));
        AssertPose(default, 0);
    }

    /// <summary>
    /// Steps of 1 and 2 lead to 1 and 3. A chain that reverts then takes off 2 and 1 and starts
    /// again from 0; the other repeats its steps from where it stands, 3 + 1 = 4 and 4 + 2 = 6.
    /// </summary>
    [Theory]
    [InlineData(true, new[] { 1, 3, 1, 0, 1 })]
    [InlineData(false, new[] { 1, 3, 4, 6, 7 })]
    public void AChainGoesBackOrRoundAndIsFoundWhereItWasLeft(bool reverts, int[] places)
    {
        Given(() => new GameAnimatableSimpleMultipleSteps { steps = [StepOf(1), StepOf(2)], revertModeOnLoppingOff = reverts });
        foreach (var x in places)
        {
            Thing.Require<GameAnimatableSimpleMultipleSteps>().GoToNextStep();
            Pass(0.2f);
            AssertPose(new(x, 0), 0);
            Revisit();
            AssertPose(new(x, 0), 0);
        }
    }

    [Fact]
    public void LinkedStepsAreOneRequestAndAResetChainReloadsAtRest()
    {
        var chain = Given(() => new GameAnimatableSimpleMultipleSteps { steps = [StepOf(1, linked: true), StepOf(2), StepOf(4)] });
        var events = new List<string>();
        chain.onStepAnimationCompleted += (_, step) => events.Add($"{step}");
        chain.onLinkedStepAnimationCompleted += _ => events.Add("done");
        chain.GoToNextStep();
        // This request waits behind the linked pair. Reset comes two frames after the pair is done
        // and has to drop it, so no event for step 2 is heard.
        chain.WaitAndGoToNextStep();
        Played.Until(() => events.Contains("done"));
        Played.Step(2);
        chain.Reset();
        Pass(1);
        Assert.Equal(["0", "1", "done"], events);

        Revisit();
        AssertPose(default, 0);
    }

    [Fact]
    public void AChainHiddenMidStepGoesOnFromThereWhenShownAgain()
    {
        var chain = Given(() => new GameAnimatableSimpleMultipleSteps { steps = [StepOf(1, linked: true), StepOf(2)], SaveOn = false });
        var events = new List<string>();
        chain.onStepAnimationStarting += (_, step) => events.Add($"start {step}");
        chain.onLinkedStepAnimationCompleted += _ => events.Add("done");
        chain.GoToNextStep();
        Played.Step(2);
        chain.Owner.Active = false;
        Pass(0.5f);
        chain.Owner.Active = true;
        Played.Until(() => !chain.animationOnGoing);
        // Hidden after two frames, the chain must still reach 1 + 2 = 3 without starting step 0
        // again, which a second "start 0" in the list would show.
        AssertPose(new(3, 0), 0);

        // The way back undoes only step 1, 3 - 2 = 1: the link on step 0 does not pull that step
        // in here.
        chain.GoToNextStep();
        Pass(0.2f);
        AssertPose(new(1, 0), 0);
        Assert.Equal(["start 0", "start 1", "done", "start 1", "done"], events);
    }

    [Fact]
    public void AFadeClimbsToItsOpacityAndATapOnlyHides()
    {
        var fade = Given(() => new GameVisibilitySimple { visibilityPercentage = 50, reactOnInputs = true, animationSteps = 10 });
        Tap("Thing");
        Assert.Equal(0, Thing.Renderer.Color.A);
        fade.SetVisible(true);
        // Comes during the fade and must not turn it round.
        fade.ChangeVisibility();
        Assert.Equal(10, Played.Until(() => !fade.IsAnimating()));
        Revisit();
        Assert.Equal(0.5f, Thing.Renderer.Color.A);
        Tap("Thing");
        Assert.Equal(0, Thing.Renderer.Color.A);
    }

    [Fact]
    public void AGroupFadesEachPartFromItsOwnOpacity()
    {
        var fade = Given(
            () => new GameVisibilityMultiple { visibleAtStart = true },
            fade => fade.Owner.Child("Glow").Add(new SpriteRenderer { Color = new(1, 1, 1, 0.5f) }));
        fade.ChangeVisibilityToNotVisible();
        Played.Step(20);
        // Twenty frames are half the fade: Glow goes from its own 0.5 to 0.25, not from 1 to 0.5.
        Assert.Equal(0.25f, Find("Glow").Renderer.Color.A, 0.001f);
        Revisit();
        Assert.Equal(0, Find("Glow").Renderer.Color.A);
    }

    [Fact]
    public void WhatHasFadedInFromInactiveIsThereOnTheNextVisit()
    {
        var fade = Given(() => new GameVisibilityAnimation { activeAtStart = false });
        Assert.False(Sees("Thing"));
        fade.StartAnimation(true);
        fade.StartAnimation(false);
        Pass(0.5f);
        Revisit();
        Assert.Equal(1, Thing.Renderer.Color.A);
    }

    [Fact]
    public void ATimelineBlinksOnceInAGame()
    {
        // The samples fall at 0.5, 1.5, 2.5 and 3.5 seconds: on, off between the switches at 1 and
        // 2, on again, and still on after the loop time of 3.
        Given(() => new GameBlinkingAnimation { startAnimationAtStart = true, switchTimes = [1, 2], loopTime = 3, visibleAtEnd = true });
        Assert.Equal([true, false, true, true], Watch());
        Revisit();
        Assert.Equal([true, true, true, true], Watch());

        bool[] Watch() => [.. new[] { 0.5f, 1, 1, 1 }.Select(seconds =>
        {
            Pass(seconds);
            return Thing.Renderer.Enabled;
        })];
    }

    /// <summary>
    /// The saw row lies midway between 0.2 and 1, at 0.2 + 0.8 / 2 = 0.6. The last row casts a bare
    /// number to the enum, and ValueAt must still answer, with 1.
    /// </summary>
    [Theory]
    [InlineData(Wave.WaveForm.sin, 0.5f, 1)]
    [InlineData(Wave.WaveForm.pingpong, 3, 1)]
    [InlineData(Wave.WaveForm.sqr, 1.5f, 0.2f)]
    [InlineData(Wave.WaveForm.saw, 1, 0.6f)]
    [InlineData(Wave.WaveForm.sawinv, 0, 0.8f)]
    [InlineData((Wave.WaveForm)9, 1, 1)]
    public void AWaveHasItsShape(Wave.WaveForm form, float seconds, float value) =>
        Assert.Equal(value, Given(() => new ZoomInOutObject { waveform = form, minRange = 0.2f }).ValueAt(seconds), 0.001f);

    [Fact]
    public void AFlockCrossesTheWholeScreenAndMakesWayForTheNext()
    {
        Open(stage => stage.Root.Add(new BirdsFlyingManager { birdModel = stage.Root.Child("Model").With(new SpriteRenderer()) }));
        Played.Until(() => Sees("bird0"));
        var bird = Find("bird0");
        var from = bird.Position.X;
        Played.Until(() => bird.IsDestroyed);
        // The bird starts beyond 8.8 on one side and ends beyond it on the other, so the product
        // of the two is negative. Its scale has the opposite sign to its start.
        Assert.True(MathF.Abs(from) > 8.8f && MathF.Abs(bird.Position.X) > 8.8f && from * bird.Position.X < 0);
        Assert.True(from * bird.LocalScale.X < 0);
    }

    private static Step StepOf(float x, bool linked = false) => new() { xMove = x, animationSteps = 5, linkWithNextStep = linked };

    /// <summary>
    /// Takes a factory because the component is made inside the stage builder; wire runs once it
    /// has been added to its object. The search includes inactive objects, for a component that
    /// hides its object at the start, and Single fails unless exactly one sits on Thing.
    /// </summary>
    private T Given<T>(Func<T> make, Action<T>? wire = null) where T : Component
    {
        Open(stage =>
        {
            var component = Square(stage, "Thing", 0).With(new SpriteRenderer()).Add(make());
            wire?.Invoke(component);
        });
        return Scenes.FindAll<T>(includeInactive: true).Single(component => component.Name == "Thing");
    }

    private void AssertPose(Vector2 position, float angle)
    {
        Assert.Equal(0, Vector2.Distance(position, Thing.Position), 0.001f);
        Assert.Equal(0, Angles.Between(angle, Thing.Angle), 0.01f);
    }
}
