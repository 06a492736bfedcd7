namespace Tamberin.Scenery;

internal static class CliffBalloons
{
    /// <summary>So light that the faint force of a fling carries them a good way.</summary>
    private const float Mass = 0.0003f;

    [Scene("Subscene_Cliff_HotAirBalloons")]
    private static void Write(Stage stage)
    {
        stage["Gulls"].Soars(across: 90);

        var limits = stage["Limits"].Shown();
        limits.Renderer.Enabled = false;
        var group = stage.Root.Child("Balloons", limits.LocalPosition).Carries(Balloon(stage, 0), Balloon(stage, 1));
        stage.Root.Add(new HotAirBalloonsZoomManager
        {
            balloonsParentGO = group,
            zoomInButton = stage["ZoomIn"].Named("ZoomInButton").Forwards(),
            zoomOutButton = stage["ZoomOut"].Named("ZoomOutButton").Forwards(),
            exploreManager = limits.Tappable().Add(new ExploreHotAirBalloonsManager
            {
                balloons = group.Add(new RigidBody { Mass = Mass, LinearDamping = 2, FixedRotation = true }),
                limits = limits.Renderer,
            }),
        });
    }

    /// <summary>Once answered, the first lets down the upper half of the key's pattern and the second its lower half.</summary>
    private static SceneObject Balloon(Stage stage, int number)
    {
        var half = HexaPatterns.Places.Length / 2;
        var pattern = HexaPatterns.Show(stage[$"Pattern{number}"], HexaPatterns.YellowKey, shows: button => button / half == number);
        var (light, banner) = (stage[$"Light{number}"], stage[$"Banner{number}"].Named($"SuccessImage{number}").Carries(pattern));
        return stage[$"Balloon{number}"].Carries(light, banner)
            .With(new CliffBalloonMorseManager { balloonNumber = number, balloonLight = light.Renderer, successImage = banner.Renderer });
    }
}
