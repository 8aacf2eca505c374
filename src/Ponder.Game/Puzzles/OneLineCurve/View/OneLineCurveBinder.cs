namespace Ponder.UI.OneLineCurve;

/// <summary>The classes behind the items of the "OneLineCurve" package.</summary>
public static class OneLineCurveBinder
{
    public static void BindAll()
    {
        Packages.Bind<UIOneLineCurveFrame>(UIPackageName.ONE_LINE_CURVE);
        Packages.Bind<UIOneLineCurvePlayView>(UIPackageName.ONE_LINE_CURVE);
    }
}
