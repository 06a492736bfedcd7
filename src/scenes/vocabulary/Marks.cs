namespace Tamberin.Scenery;

/// <summary>The words that make something of a mark's area.</summary>
public static class Marks
{
    extension(SceneObject mark)
    {
        /// <summary>Shows a picture from elsewhere, on a child scaled to fit it.</summary>
        public SpriteRenderer Wears(Sprite sprite)
        {
            var (picture, fit) = (mark.Child(mark.Name + ".Picture"), mark.Picture.Frame.Size / sprite.Size);
            picture.LocalScale = new(MathF.Min(fit.X, fit.Y));
            return picture.Add(new SpriteRenderer { Sprite = sprite, Depth = mark.Depth });
        }

        /// <summary>An item lies here, looking as it will in the inventory, and can be picked up.</summary>
        public SceneObject Offers(string item)
        {
            if (Utility.LoadSpriteFromResource(item) is { } sprite)
                mark.Wears(sprite);
            return mark.Pickup(item);
        }

        /// <summary>Divides it into marks, row by row from the top left.</summary>
        public SceneObject[] Cells(int columns, int rows)
        {
            var (whole, cells) = (mark.Picture, new SceneObject[columns * rows]);
            var size = whole.Frame.Size / new Vector2(columns, rows);
            for (var i = 0; i < cells.Length; i++)
            {
                var middle = whole.Frame.Min + size * new Vector2(i % columns + 0.5f, rows - i / columns - 0.5f) - whole.Position;
                var area = Rect.Around(middle, size);
                cells[i] = Drawn.Place(new($"{whole.Name}Cell{i}", null, middle, area, area, whole.Order, false), mark, mark.Depth);
            }
            return cells;
        }

        /// <summary>Writes a number across it, in these ten digits.</summary>
        public SceneObject Reads(string number, Sprite[] digits)
        {
            foreach (var (cell, digit) in mark.Cells(number.Length, 1).Zip(number))
                cell.Wears(digits[digit - '0']);
            return mark;
        }

        /// <summary>Carries these, and shows only so much of them as lies within it.</summary>
        public SceneObject Clips(params SceneObject[] things)
        {
            mark.Mask = mark.Add(new BoxMask { Size = mark.Picture.Frame.Size });
            return mark.Carries(things);
        }

        /// <summary>Dust, bubbles or smoke come from all over it.</summary>
        public SceneObject Emits(ParticleEmitter specks)
        {
            (specks.Area, specks.Depth) = (mark.Picture.Frame.Size, mark.Depth);
            return mark.With(specks);
        }
    }
}
