/*
 * Holds one bulb's look, selection and found state, and drives its glow, filament and flicker. The
 * board's manager deals the types, asks for the display, and later calls Select, SetSuccess and
 * the power methods; the bulb itself judges no pair. Of its state only isSuccessful is saved, and
 * OnStart restores it.
 */
namespace Tamberin.Chapters;

/// <summary>One bulb of the board: a glass, a filament, and a glow that goes out for good when its twin is found.</summary>
public sealed class BulbCouplePuzzleBulb : Component
{
    private static readonly Color Selected = new(1, 0, 0);

    public required SpriteRenderer bulb, filament, bulbOn;

    public int bulbType { get; private set; }
    public int filamentType { get; private set; }
    public bool isSelected { get; private set; }
    public bool isSuccessful { get; private set; }

    private BulbCouplesPuzzleManager manager => Owner.GetInParents<BulbCouplesPuzzleManager>()!;
    private LightFlickerManager Flicker => bulbOn.Owner.Require<LightFlickerManager>();
    /// <summary>
    /// Built from the object's name, so each bulb needs a name of its own.
    /// </summary>
    private string Key => Name + ".isSuccessful";

    protected override void OnStart()
    {
        isSuccessful = Utility.LoadOr(Key, false);
        if (isSuccessful)
            SetSuccess(fromStart: true);
    }

    public bool IsSelected() => isSelected;

    public void Select(bool selected)
    {
        SetColor(selected ? Selected : Color.White);
        Flicker.InitOriginalColor();
        isSelected = selected;
    }

    public void SetColor(Color color) => bulbOn.Color = Hues.Shade(color);

    public void SwitchOn(bool on)
    {
        bulbOn.Enabled = on;
        var vibration = filament.Owner.Require<GameVibrateAnimation>();
        if (on)
            vibration.StartVibration();
        else
            vibration.StopVibration();
    }

    public void SetPowerOn(bool on)
    {
        // Power on leaves the glow to the flicker. Power off must also put out a glow that the
        // flicker may have left lit.
        Flicker.Enabled = on;
        if (!on)
            SwitchOn(false);
    }

    public void SetTypes(int glass, int wire) => (bulbType, filamentType) = (glass, wire);

    /// <summary>
    /// The types are indexes into the manager's sprites, so SetTypes and the loading of those
    /// sprites must come first.
    /// </summary>
    public void UpdateDisplay() => (bulb.Sprite, filament.Sprite) = (manager.bulbSprites[bulbType], manager.filamentSprites[filamentType]);

    public void SetSuccess(bool fromStart)
    {
        if (!fromStart)
        {
            isSuccessful = true;
            Utility.SaveBool(Key, true);
        }
        SwitchOn(false);
    }
}
