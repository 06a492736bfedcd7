using System.Collections.Immutable;
using SkiaSharp;

namespace Tamberin.Scenery;

/// <summary>
/// How to make a hint picture from a drawing. Each word gives a new sketch, so one can serve many steps. The picture closes in
/// on whatever the words point at.
/// </summary>
internal sealed record Sketch(string Drawing)
{
    /// <summary>The second level of help: the view from which a close-up is opened, or else the drawing with nothing pointed out.</summary>
    public Sketch Place => Outside ?? this with { Marks = [] };

    private Sketch? Outside { get; init; }
    private ImmutableList<Action<Composition>> Changes { get; init; } = [];
    private ImmutableList<Action<Composition>> Marks { get; init; } = [];

    /// <summary>Says where it is found: in this view, behind that spot.</summary>
    public Sketch In(Sketch view, Spot opener) => this with { Outside = view.Ring(opener).Mark(picture => picture.ShowsAll = true) };

    /// <inheritdoc cref="In(Sketch, Spot)"/>
    public Sketch In(string view, Spot opener) => In(new Sketch(view), opener);

    public Sketch Showing(params string[] layers) => Change(picture => Array.ForEach(layers, layer => picture.Show(layer, true)));

    public Sketch Hiding(params string[] layers) => Change(picture => Array.ForEach(layers, layer => picture.Show(layer, false)));

    /// <summary>Slides layers by pixels of the drawing, and turns them clockwise.</summary>
    public Sketch Moving(string[] layers, float right = 0, float down = 0, float turn = 0) =>
        Change(picture => Array.ForEach(layers, layer => picture.Move(layer, Things.Pixels(right, down), -turn)));

    /// <summary>Fits a part of another sketch into a spot, as a view shows a copy of its close-up.</summary>
    public Sketch Copy(Sketch other, Spot from, Spot into) => Change(picture => picture.Copy(other.Compose(), from, into));

    /// <summary>Fits a sprite into a spot as a part of the scenery: the picture does not close in on it.</summary>
    public Sketch Wearing(Sprite sprite, Spot at, Color? tint = null) => Change(picture => picture.Lay(sprite, at.AreaIn(picture), tint: tint));

    /// <summary>Fits a sprite into a spot, turned clockwise.</summary>
    public Sketch Put(Sprite sprite, Spot at, float turn = 0, Color? tint = null) => Mark(picture => picture.Put(sprite, at, -turn, tint));

    /// <summary>Fits one of the drawing's own layers into a spot.</summary>
    public Sketch Put(string layer, Spot at, float turn = 0, Color? tint = null) =>
        Mark(picture => picture.Put(picture.Art.Sprite(layer), at, -turn, tint));

    /// <summary>Adds something for each of many things: <c>.Each(cells, (it, cell, i) => it.Put(pieces[i], cell))</c>.</summary>
    public Sketch Each<T>(IEnumerable<T> things, Func<Sketch, T, int, Sketch> add) =>
        things.Index().Aggregate(this, (sketch, thing) => add(sketch, thing.Item, thing.Index));

    /// <summary>Paints what no word can say, in world units with y up. Say with <see cref="Near"/> where.</summary>
    public Sketch Paint(Action<SKCanvas> paint) => Mark(picture => picture.Props.Add(paint));

    public Sketch Near(params Spot[] spots) => Mark(picture => Array.ForEach(spots, spot => picture.Focus(spot)));

    public Sketch Ring(params Spot[] spots) => Mark(picture => Array.ForEach(spots, spot => picture.Ring(spot)));

    /// <summary>Click here.</summary>
    public Sketch Tap(Spot spot) => Mark(picture => picture.Point(picture.Ring(spot)));

    /// <summary>Pick this up. A hidden layer is shown, and a mark wears the step's item.</summary>
    public Sketch Take(Spot spot) => Mark(picture => picture.Reveal(spot)).Tap(spot);

    /// <summary>Use this item there.</summary>
    public Sketch Use(string item, Spot on) => Use([item], on);

    /// <inheritdoc cref="Use(string, Spot)"/>
    public Sketch Use(string[] items, Spot on) => Mark(picture => picture.Bring([.. items.Select(Items.Picture)], picture.Ring(on)));

    /// <summary>A plate with these digits, along the bottom.</summary>
    public Sketch Code(string digits) => Mark(picture => picture.Plate([.. digits.Select(digit => Pencil.Digit(digit - '0'))]));

    /// <summary>A plate with these signs, along the bottom.</summary>
    public Sketch Code(params Sprite[] signs) => Mark(picture => picture.Plate(signs));

    /// <summary>Numbers the spots from 1.</summary>
    public Sketch Order(params Spot[] spots) => Each(spots, (sketch, spot, i) => sketch.Number(spot, i + 1));

    /// <summary>Several numbers on one spot stand side by side.</summary>
    public Sketch Number(Spot spot, int number) => Mark(picture => picture.Number(spot, number));

    /// <summary>An arrow through the middles of the spots.</summary>
    public Sketch Arrow(params Spot[] spots) => Mark(picture => picture.Line(spots, Pencil.Gold, hasHead: true));

    /// <summary>A line through the middles of the spots.</summary>
    public Sketch Line(Color color, params Spot[] spots) => Mark(picture => picture.Line(spots, color, hasHead: false));

    /// <summary>A small second picture in the top right corner, such as where the clue was.</summary>
    /// <param name="share">The part of the picture's width that it takes.</param>
    public Sketch Inset(Sketch other, float share = Pencil.InsetShare) => Mark(picture => picture.Inset(other.Compose(), share));

    /// <param name="gained">The item that the step gives.</param>
    public Composition Compose(Sprite? gained = null)
    {
        var picture = new Composition(Resources.Art(Drawing), gained);
        foreach (var word in Changes.Concat(Marks))
            word(picture);
        return picture;
    }

    private Sketch Change(Action<Composition> change) => this with { Changes = Changes.Add(change) };

    private Sketch Mark(Action<Composition> mark) => this with { Marks = Marks.Add(mark) };
}
