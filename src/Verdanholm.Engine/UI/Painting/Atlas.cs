using Verdanholm.Engine.Graphics;

namespace Verdanholm.Engine.UI.Painting;

/// <summary>Packs small pictures onto shelves of shared pages, so that a screen draws in few batches.</summary>
sealed class Atlas
{
    const int PageSize = 1024;
    const int LargestShared = PageSize / 2;

    /// <summary>Keeps filtering from picking up a neighbour.</summary>
    const int Gutter = 2;

    Texture? page;
    int x, shelfTop, shelfHeight;

    public long PixelsHeld { get; private set; }

    /// <param name="picture">What to add.</param>
    /// <param name="origin">Where its top left corner goes, from the point it is drawn at.</param>
    public Stamp Add(Texture picture, Vector2 origin = default)
    {
        var (width, height) = (picture.Width, picture.Height);
        var place = new Rect(origin, origin + new Vector2(width, height));
        PixelsHeld += width * height;
        if (Math.Max(width, height) > LargestShared)
            return new Stamp(picture, new Rect(Vector2.Zero, Vector2.One), place);

        var target = PageWithRoom(width, height);
        for (int row = 0; row < height; row++)
            picture.Pixels.AsSpan(row * width, width).CopyTo(target.Pixels.AsSpan((shelfTop + row) * PageSize + x));
        target.MarkChanged();

        var corner = new Vector2(x, shelfTop);
        x += width + Gutter;
        shelfHeight = Math.Max(shelfHeight, height + Gutter);
        return new Stamp(target, new Rect(corner / PageSize, (corner + place.Size) / PageSize), place);
    }

    Texture PageWithRoom(int width, int height)
    {
        if (x + width > PageSize)
            (x, shelfTop, shelfHeight) = (0, shelfTop + shelfHeight, 0);
        if (page is null || shelfTop + height > PageSize)
            (page, x, shelfTop, shelfHeight) = (new Texture("Atlas page", PageSize, PageSize), 0, 0, 0);
        return page;
    }
}
