/*
 * Turns one character at a time into a glyph, straight from the bytes of a big-endian font file.
 * The constructor indexes the tables by tag, and everything later adds offsets to those positions.
 * Read maps the letter to a glyph index, takes its advance, and has ShapeOf build the outline
 * either from contours or from other glyphs, which leads back to ShapeOf. Outlines stay in font
 * units until Read scales them to font size 1. Beyond the table index nothing is cached, so each
 * Read parses again.
 */
using System.Buffers.Binary;
using System.Text;
using Verdanholm.Engine.UI.Vectors;

namespace Verdanholm.Engine.UI.Text;

/// <summary>Reads outlines and widths from a TrueType file. It is meant for the embedded fonts, not for untrusted ones.</summary>
sealed class FontFile
{
    const int GlyphHeaderBytes = 10;

    readonly byte[] bytes;
    readonly Dictionary<string, int> tables = [];
    readonly float unitsPerEm;

    public FontFile(byte[] bytes)
    {
        this.bytes = bytes;
        // The directory starts at byte 12 with 16 bytes a table: the tag comes first, and the
        // position in the file 8 bytes in.
        for (int i = 0, record = 12; i < U16(4); i++, record += 16)
            tables[Encoding.ASCII.GetString(bytes, record, 4)] = I32(record + 8);
        unitsPerEm = U16(tables["head"] + 18);
    }

    [Flags]
    enum PointFlags : byte
    {
        OnCurve = 1,
        ShortX = 2,
        ShortY = 4,
        Repeated = 8,
        SameOrPositiveX = 16,
        SameOrPositiveY = 32,
    }

    [Flags]
    enum PieceFlags
    {
        WideOffsets = 1,
        OneScale = 8,
        More = 32,
        TwoScales = 64,
        Matrix = 128,
    }

    public Glyph Read(char letter)
    {
        int index = IndexOf(letter);
        // Glyphs past the last full metric share its advance, as in fonts where every letter is
        // equally wide.
        int lastMetric = U16(tables["hhea"] + 34) - 1;
        float advance = U16(tables["hmtx"] + 4 * Math.Min(index, lastMetric)) / unitsPerEm;
        // Font units have Y up; the negative scale turns the outline over to Y down.
        return new Glyph(ShapeOf(index).Transformed(Matrix3x2.CreateScale(1f / unitsPerEm, -1f / unitsPerEm)), advance);
    }

    /// <summary>Looks the letter up in the segmented character map; 0 is the "missing" box.</summary>
    int IndexOf(char letter)
    {
        int cmap = tables["cmap"];
        // Only subtables of format 4 are understood; a font without one makes First throw.
        int map = Enumerable.Range(0, U16(cmap + 2)).Select(i => cmap + I32(cmap + 8 + 8 * i)).First(at => U16(at) == 4);
        int arrayBytes = U16(map + 6);
        int end = map + 14;
        // Segments are sorted by their last letter, and the format closes with one ending at
        // 65535, which stops this search for any char.
        while (U16(end) < letter)
            end += 2;

        // Four parallel arrays of equal length follow, with 2 bytes of padding after the first, so
        // a step of arrayBytes stays with the same segment.
        int start = end + arrayBytes + 2;
        int delta = start + arrayBytes;
        int range = delta + arrayBytes;
        if (letter < U16(start))
            return 0;
        // A non-zero range is a byte distance from its own position into a glyph list. Otherwise
        // the letter itself is shifted by delta, modulo 65536: letter 65 with delta 65507 gives
        // 36.
        int index = U16(range) == 0 ? letter : U16(range + U16(range) + 2 * (letter - U16(start)));
        return index == 0 ? 0 : (index + U16(delta)) & ushort.MaxValue;
    }

    Shape ShapeOf(int index)
    {
        int at = Locate(index);
        // Two equal neighbouring positions mean a glyph without an outline, such as a blank;
        // reading a header there would take the next glyph's.
        if (at == Locate(index + 1))
            return Shape.Empty;
        return I16(at) < 0 ? ReadPieces(at + GlyphHeaderBytes) : ReadContours(at + GlyphHeaderBytes, I16(at));
    }

    /// <summary>
    /// The short form of the table stores half of each position, hence the doubling.
    /// </summary>
    int Locate(int index) =>
        tables["glyf"] + (I16(tables["head"] + 50) == 0 ? 2 * U16(tables["loca"] + 2 * index) : I32(tables["loca"] + 4 * index));

    /// <summary>A letter put together from others, such as one with an accent.</summary>
    Shape ReadPieces(int at)
    {
        var flags = (PieceFlags)U16(at);
        bool wide = flags.HasFlag(PieceFlags.WideOffsets);
        var offset = wide ? new Vector2(I16(at + 4), I16(at + 6)) : new Vector2((sbyte)bytes[at + 4], (sbyte)bytes[at + 5]);
        int next = at + (wide ? 8 : 6);
        // Each call takes the next 2-byte number, where 16384 stands for 1, and leaves next behind
        // it. The scales must therefore be read before next is used for the following piece.
        float Factor() => I16((next += 2) - 2) / 16384f;

        var transform = flags.HasFlag(PieceFlags.OneScale) ? Matrix3x2.CreateScale(Factor())
            : flags.HasFlag(PieceFlags.TwoScales) ? Matrix3x2.CreateScale(Factor(), Factor())
            : flags.HasFlag(PieceFlags.Matrix) ? new Matrix3x2(Factor(), Factor(), Factor(), Factor(), 0f, 0f)
            : Matrix3x2.Identity;
        var piece = ShapeOf(U16(at + 2)).Transformed(transform with { Translation = offset });
        return flags.HasFlag(PieceFlags.More) ? piece + ReadPieces(next) : piece;
    }

    Shape ReadContours(int at, int count)
    {
        // The file stores each contour's last point; adding 1 gives exclusive ends, so 3 and 7
        // become the ranges 0..4 and 4..8.
        int[] ends = [.. Enumerable.Range(0, count).Select(i => U16(at + 2 * i) + 1)];
        int cursor = at + 2 * count;
        // Skips the hinting instructions, whose length comes first.
        cursor += 2 + U16(cursor);

        var flags = new List<PointFlags>();
        while (flags.Count < ends[^1])
        {
            var flag = (PointFlags)bytes[cursor++];
            // A repeated flag is followed by a count of further copies: a count of 3 makes four
            // points.
            flags.AddRange(Enumerable.Repeat(flag, flag.HasFlag(PointFlags.Repeated) ? 1 + bytes[cursor++] : 1));
        }

        var points = new Vector2[flags.Count];
        // All X steps are stored before the Y steps, and the shared cursor relies on that order.
        ReadAxis(ref cursor, flags, points, 0, PointFlags.ShortX, PointFlags.SameOrPositiveX);
        ReadAxis(ref cursor, flags, points, 1, PointFlags.ShortY, PointFlags.SameOrPositiveY);
        bool[] onCurve = [.. flags.Select(flag => flag.HasFlag(PointFlags.OnCurve))];
        return new Shape([.. ends.Prepend(0).Zip(ends, (from, to) => Curves.Rounded(points[from..to], onCurve[from..to]))]);
    }

    void ReadAxis(ref int cursor, List<PointFlags> flags, Vector2[] points, int axis, PointFlags isShort, PointFlags sameOrPositive)
    {
        for (int i = 0, value = 0; i < points.Length; i++)
        {
            // Coordinates are steps from the previous point. A short step is one byte with its
            // sign in the flag; a long one is two signed bytes, or absent when the value stays the
            // same.
            if (flags[i].HasFlag(isShort))
                value += flags[i].HasFlag(sameOrPositive) ? bytes[cursor++] : -bytes[cursor++];
            else if (!flags[i].HasFlag(sameOrPositive))
                value += I16((cursor += 2) - 2);
            points[i][axis] = value;
        }
    }

    int U16(int at) => BinaryPrimitives.ReadUInt16BigEndian(bytes.AsSpan(at));

    int I16(int at) => BinaryPrimitives.ReadInt16BigEndian(bytes.AsSpan(at));

    int I32(int at) => BinaryPrimitives.ReadInt32BigEndian(bytes.AsSpan(at));
}
