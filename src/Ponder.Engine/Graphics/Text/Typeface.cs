using HarfBuzzSharp;
using SkiaSharp;
using Buffer = HarfBuzzSharp.Buffer;

namespace Ponder.Engine.Graphics;

/// <summary>One font file, ready to shape and draw. It never changes, so any thread may use it.</summary>
internal sealed class Typeface
{
    private readonly SKData _file;
    private readonly SKTypeface _outlines;
    private readonly Font _shaper;
    private readonly float _unit;

    public Typeface(byte[] file)
    {
        _file = SKData.CreateCopy(file);
        _outlines = SKTypeface.FromData(_file) ?? throw new InvalidDataException("A font file is damaged.");
        using var blob = new Blob(_file.Data, file.Length, MemoryMode.ReadOnly);
        using var face = new Face(blob, 0);
        _shaper = new Font(face);
        _shaper.SetScale(face.UnitsPerEm, face.UnitsPerEm);
        _unit = 1f / face.UnitsPerEm;
    }

    public bool Has(int codePoint) => _shaper.TryGetNominalGlyph(codePoint, out _);

    /// <summary>Unhinted and placed between pixels, so that text keeps its shape while it moves and scales.</summary>
    public SKFont CreateFont(float size, bool italic) => new(_outlines, size, skewX: italic ? -0.2f : 0)
    {
        Edging = SKFontEdging.Antialias,
        Hinting = SKFontHinting.None,
        Subpixel = true,
        LinearMetrics = true,
        BaselineSnap = false,
    };

    /// <summary>Adds the glyphs for a range of a text.</summary>
    public void Shape(string text, int start, int length, SpanStyle style, float scale, List<Glyph> glyphs)
    {
        using var buffer = new Buffer();
        buffer.AddUtf16(text, start, length);
        buffer.Direction = HarfBuzzSharp.Direction.LeftToRight;
        buffer.GuessSegmentProperties();
        _shaper.Shape(buffer);

        var infos = buffer.GetGlyphInfoSpan();
        var positions = buffer.GetGlyphPositionSpan();
        var unit = _unit * scale;
        for (var i = 0; i < infos.Length; i++)
        {
            var offset = new Vector2(positions[i].XOffset, -positions[i].YOffset) * unit;
            glyphs.Add(new(this, (ushort)infos[i].Codepoint, (int)infos[i].Cluster, offset, positions[i].XAdvance * unit, scale, style));
        }
    }
}
