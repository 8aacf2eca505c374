namespace Ponder;

/// <summary>Prepares a support e-mail and hands it to the system's mail application.</summary>
public static class EmailTool
{
    private const string ProductName = "Ponder";

    private static IDevice Device => Ports.inst.Device;

    /// <summary>False when there is no address, or nothing on this system writes mail.</summary>
    public static bool SendEmailCross(string email, string subject, string body) =>
        email.Length > 0
        && App.Host.Open($"mailto:{email}?subject={Uri.EscapeDataString(subject)}&body={Uri.EscapeDataString(body)}");

    public static string EmailSubject() => $"{ProductName} V{Device.AppVersion} {Device.Model}";

    /// <summary>The particulars of the app and the machine, under a heading.</summary>
    public static string EmailBody(string heading = "") => $"""
        {heading}
        App version={Device.AppVersion}
        Device type=Desktop
        Device model={Device.Model}
        Device os={Device.OsVersion}
        Device id={CharModel.inst.uuid}
        Screen={App.Width}*{App.Height}
        Lauguage={Device.Language}

        """;
}
