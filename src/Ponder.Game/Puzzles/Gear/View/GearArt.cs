using SkiaSharp;

namespace Ponder.Puzzles.Gear;

/// <summary>Draws gears around the origin: the toothed wheel, and the hub that tells its part.</summary>
public sealed class GearArt
{
    /// <summary>How far teeth are drawn beyond the rim of the rules, so that gears which barely mesh are seen to.</summary>
    public const float Overhang = 3;

    private const float Lip = 3.5f, TipWidth = 6.5f, RootWidth = 12, Chamfer = 1.5f;

    private static readonly Color Iron = Color.Rgb(0x8C90A8, 0x7D819C);

    /// <summary>Loose gears of neighbouring sizes differ in colour, which helps to tell them apart.</summary>
    private static readonly Color[] BySize = [Palette.Blue, Palette.Indigo, Palette.Teal];

    private readonly SKPath?[] _wheels = new SKPath?[GearDefine.GEAR_SIZE_COUNT];
    private readonly SKPath[]?[] _teeth = new SKPath[]?[GearDefine.GEAR_SIZE_COUNT];

    public static GearArt inst => Scope.Get<GearArt>();

    public static Color ColorOf(GearGearModel gear) => gear.type switch
    {
        GearGearType.SOLUTION => BySize[gear.size % BySize.Length],
        GearGearType.ACTIVABLE => Palette.Orange,
        GearGearType.FLEXIBLE => Palette.Purple,
        var type => type.IsMissionGear() ? Palette.Yellow : Iron,
    };

    /// <summary>The mark in the middle of a gear. It stays upright; a goal's arrow turns around it, drawn apart.</summary>
    public static void DrawHub(Painter painter, GearGearType type, int size, Color color, bool isDriven)
    {
        var radius = HubRadius(size);
        switch (type)
        {
            case GearGearType.ACTIVABLE:
                painter.Circle(default, radius, color.Lip);
                painter.Icon("bolt", default, radius * 1.4f, Color.White);
                break;
            case GearGearType.FLEXIBLE:
                painter.Circle(default, 20, Palette.Card);
                painter.Disc(new Vector2(0, -1.5f), 15.5f, Palette.Red);
                painter.Icon("plus", new Vector2(0, -1.5f), 24, Color.White);
                break;
            case GearGearType.SOLUTION:
                painter.Circle(default, radius * 0.7f, color.Lip);
                painter.Circle(default, radius * 0.42f, Palette.Card);
                break;
            case var goal when goal.IsMissionGear():
                painter.Circle(default, radius, isDriven ? Color.White : Palette.Card);
                painter.Icon("star", default, radius * (goal.Sense() == 0 ? 1.45f : 0.85f), isDriven ? Palette.Orange : Palette.Muted);
                break;
            default:
                painter.Polygon(Polygon.Regular(6, default, radius * 0.8f).Span, color.Darken(0.35f));
                painter.Circle(default, radius * 0.3f, color);
                break;
        }
    }

    /// <summary>The arrow around the star of a goal that must turn one way, at an angle of its own.</summary>
    public static void DrawArrow(Painter painter, GearGearType type, int size, bool isDriven, float angle)
    {
        var sense = type.Sense();
        using var saved = painter.Save();
        var (track, ink) = (HubRadius(size) * 0.68f, isDriven ? Palette.Orange : Palette.Ink);
        painter.Rotate(angle);
        painter.Arc(default, track, start: 0, sweep: -sense * 270, ink, width: 3.5f);
        painter.Polygon([new(track - 7.5f, -sense * 2), new(track + 7, -sense), new(track - 2, sense * 11)], ink);
    }

    /// <summary>How far from the centre the hub draws.</summary>
    public static float HubReach(int size) => Math.Max(HubRadius(size), 20);

    /// <summary>The sign of a gear that is jammed or cannot be put down, on its rim.</summary>
    public static void DrawFault(Painter painter, int size)
    {
        var place = Vectors.FromAngle(-45, HubRadius(size) + 4);
        painter.Circle(place, 12, Palette.Ink);
        painter.Icon("close", place, 20, Palette.Card);
    }

    public void DrawWheel(Painter painter, int size, float rotation, Color color)
    {
        if (!painter.Draws)
        {
            // Only measuring: a turning wheel reaches every side of its square, and its lip the bottom.
            painter.Covers(Reach(size));
            return;
        }

        DrawRim(painter, size, rotation, color);
        DrawHoles(painter, size, rotation, color);
    }

    /// <summary>A wheel without its holes: what turns by whole teeth and looks the same after each.</summary>
    public void DrawRim(Painter painter, int size, float rotation, Color color)
    {
        DrawLip(painter, size, rotation, color.Lip);
        DrawFace(painter, size, rotation, color);
    }

    /// <summary>The darker edge that shows below a wheel's face.</summary>
    private void DrawLip(Painter painter, int size, float rotation, Color color)
    {
        painter.Sector(new Vector2(0, Lip), RootRadius(size), start: 0, sweep: 180, color);
        DrawShapes(painter, TeethOf(size), rotation, color, Lip);
    }

    private void DrawFace(Painter painter, int size, float rotation, Color color)
    {
        painter.Circle(default, RootRadius(size), color);
        DrawShapes(painter, TeethOf(size), rotation, color);
    }

    /// <summary>Holes between hub and rim make the turning of a large wheel easy to follow.</summary>
    public static void DrawHoles(Painter painter, int size, float rotation, Color color)
    {
        var (inner, outer) = (HubRadius(size), GearDefine.RadiusOf(size) - GearDefine.GEAR_SIDE_SIZE);
        var holes = size < 3 ? 0 : size < 6 ? 5 : 6;
        for (var hole = 0; hole < holes; hole++)
        {
            painter.Circle(Vectors.FromAngle(rotation + 360f * hole / holes, (inner + outer) / 2), (outer - inner) * 0.28f, color.Lip);
        }
    }

    /// <summary>What a wheel covers around its centre: its teeth on every side, and its lip below.</summary>
    public static Rect Reach(int size)
    {
        var tip = GearDefine.RadiusOf(size) + Overhang;
        return new Rect(-tip, -tip, 2 * tip, (2 * tip) + Lip);
    }

    /// <summary>The bare shape of a wheel.</summary>
    public void DrawTeeth(Painter painter, int size, float rotation, Color color)
    {
        var wheel = _wheels[size] ??= Paths.Through([.. Teeth(size).SelectMany(tooth => tooth)], closed: true);
        DrawShapes(painter, [wheel], rotation, color);
    }

    /// <summary>The picture on the lobby's card: a motor that turns a goal.</summary>
    public void DrawCard(Painter painter, Rect area)
    {
        GearGearModel[] train =
        [
            new(0, new(1, GearGearType.ACTIVABLE, 0, new Vector2(-104, -30))),
            new(1, new(3, GearGearType.SOLUTION, 0, new Vector2(-4, 22))),
            new(2, new(1, GearGearType.MISSION_SPIN, 0, new Vector2(92, -37))) { linkState = GearLinkState.VALID_LINK },
        ];
        foreach (var gear in train)
        {
            using var saved = painter.Save();
            painter.Translate(area.Center);
            painter.Scale(0.74f);
            painter.Translate(gear.gearPos + new Vector2(6, -6));
            gear.AdjustTo(train[Math.Max(gear.id - 1, 0)]);
            DrawWheel(painter, gear.size, gear.rotation, ColorOf(gear));
            DrawHub(painter, gear.type, gear.size, ColorOf(gear), gear.IsDriven);
        }
    }

    /// <summary>A disc and convex teeth fill faster than one jagged outline.</summary>
    private SKPath[] TeethOf(int size) => _teeth[size] ??= [.. Teeth(size).Select(Rooted)];

    /// <summary>A tooth that reaches into the disc, so that no seam shows between them.</summary>
    private static SKPath Rooted(Vector2[] tooth) => Paths.Through([.. tooth, (tooth[0] + tooth[^1]) * 0.45f], closed: true);

    private static void DrawShapes(Painter painter, ReadOnlySpan<SKPath> shapes, float rotation, Color color, float drop = 0)
    {
        using var saved = painter.Save();
        painter.Translate(new Vector2(0, drop));
        painter.Rotate(rotation);
        foreach (var shape in shapes)
        {
            painter.Fill(shape, color);
        }
    }

    private static float RootRadius(int size) => GearDefine.RadiusOf(size) + Overhang - GearDefine.GEAR_SIDE_SIZE;

    private static float HubRadius(int size) => size == 0 ? 17 : 25 + 2.5f * size;

    /// <summary>Teeth are equally wide on every wheel, so any two fit; one of them points straight up.</summary>
    private static IEnumerable<Vector2[]> Teeth(int size)
    {
        var step = GearDefine.LST_GEAR_ONE_TOOTH_ANGLE[size];
        var (root, tip) = (RootRadius(size), GearDefine.RadiusOf(size) + Overhang);

        // Chamfered, not rounded: every wheel that turns is filled anew in each frame, and curves cost far more than lines.
        Vector2[] flank = [new(-RootWidth / 2, -root), new(-TipWidth / 2, Chamfer - tip), new(Chamfer - TipWidth / 2, -tip)];
        Vector2[] tooth = [.. flank, .. flank.Reverse().Select(point => point with { X = -point.X })];
        return Enumerable.Range(0, (int)(360 / step)).Select(index => Array.ConvertAll(tooth, point => point.Rotated(index * step)));
    }
}
