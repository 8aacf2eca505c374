namespace Ponder;

/// <summary>Prepares a support e-mail and hands it to the system's mail application.</summary>
public static class EmailTool
{
    private const string ProductName = "Ponder";

    private static IDevice Device => Ports.inst.Device;

    /// <summary>False when there is no address, or nothing on this system writes mail.</summary>
    /// <remarks>The address comes from the player's settings, so it is escaped too: a "?" or "&amp;" in it would add fields to the mail.</remarks>
    public static bool SendEmailCross(string email, string subject, string body) =>
        email.Length > 0
        && App.Host.Open($"mailto:{EscapeAddress(email)}?subject={Escape(subject)}&body={Escape(body)}");

    public static string EmailSubject() => $"{ProductName} V{Device.AppVersion} {Device.Model}";

    /// <summary>The particulars of the app and the machine, under a heading.</summary>
    public static string EmailBody(string heading = "") => $"""
        {heading}
        App version={Device.AppVersion}
        Device type=Desktop
        Device model={Device.Model}
        Device os={Device.OsVersion}
        Device id={CharModel.inst.uuid}
        Screen={Screen.Width}*{Screen.Height}
        Lauguage={LanguageNames.Of(Device.Language)}

        """;

    /// <summary>The size of the display that the game is on; 0 by 0 where there is none.</summary>
    private static (int Width, int Height) Screen => App.Host.Screen?.Resolution ?? default;

    private static string Escape(string text) => Uri.EscapeDataString(text);

    /// <summary>Keeps the "@" readable, since some mail programs take an escaped one literally.</summary>
    private static string EscapeAddress(string email) => string.Join('@', email.Split('@').Select(Escape));
}
