/*
 * Builds the text lines and buttons for a console tab. Of picks the page by tab; its facts are
 * read at that moment, while its actions run only when invoked. A page therefore keeps old values
 * after an action until Of is called again.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Ponder;

/// <summary>What a tab of the debug console other than the log shows and offers.</summary>
public sealed record DebugPage(string[] Facts, params (string Caption, Action Run)[] Actions)
{
    /// <summary>Stands for what the game cannot know, such as a graphics card that it never draws with.</summary>
    private const string Unknown = "-";

    /// <summary>
    /// May be null; facts then fall back to a dash, and the full-screen action does nothing.
    /// </summary>
    private static IScreen? Screen => App.Host.Screen;

    /// <summary>
    /// Tabs without a case of their own get the last page, with the project's facts and the quit
    /// action.
    /// </summary>
    public static DebugPage Of(DebugType tab) => tab switch
    {
        DebugType.Memory => new([], ("卸载未使用的资源", SKGraphics.PurgeAllCaches), ("使用GC垃圾回收", GC.Collect)),
        DebugType.System => new(SystemFacts()),
        DebugType.Screen => new(
            Screen is { Dpi: var dpi, Resolution: var (width, height) }
                ? [$"DPI：{dpi}", $"分辨率：{width} x {height}"]
                : ["DPI：" + Unknown, "分辨率：" + Unknown],
            ("全屏", () => Screen?.IsFullScreen ^= true)),
        DebugType.Quality => new(
            ["图形质量：" + (Stage.Root.Antialias ? "Smooth [最高]" : "Jagged [最低]")],
            ("降低一级图形质量", () => Stage.Root.Antialias = false),
            ("提升一级图形质量", () => Stage.Root.Antialias = true)),
        _ => new(
            ["项目名称：Ponder", "项目版本：" + VersionOf<Debugger>(), "Engine：" + VersionOf<Scope>(), "公司名称：" + Unknown],
            ("退出程序", App.Quit)),
    };

    private static string? VersionOf<T>() => typeof(T).Assembly.GetName().Version?.ToString(3);

    /// <summary>
    /// Shifting right by 20 bits turns bytes into units of 1,048,576: 8,589,934,592 bytes show as
    /// 8192MB.
    /// </summary>
    private static string[] SystemFacts() =>
    [
        "操作系统：" + RuntimeInformation.OSDescription,
        $"系统内存：{GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20}MB",
        $"处理器：{RuntimeInformation.ProcessArchitecture}",
        $"处理器数量：{Environment.ProcessorCount}",
        "显卡：CPU",
        "显卡类型：" + (Screen?.Driver ?? Unknown),
        "显存：0MB",
        "显卡标识：" + Unknown,
        "显卡供应商：" + Unknown,
        "显卡供应商标识码：" + Unknown,
        $"设备模式：{RuntimeInformation.RuntimeIdentifier}",
        "设备名称：" + Environment.MachineName,
        "设备类型：Desktop",
        "设备标识：" + Settings.inst.DeviceId,
    ];
}
