/*
 * Adds the language and theme options to a command on construction, then turns that command's
 * parse result into an Appearance. An option that was not given is passed on as its default, null
 * for the language.
 */
using System.CommandLine;

namespace Ponder.Workshop;

/// <summary><c>--lang</c> and <c>--theme</c>.</summary>
internal sealed class AppearanceOptions
{
    private readonly Option<string> _language = new("--lang") { Description = "The language, such as de or zh_CN", HelpName = "CODE" };
    private readonly Option<GameTheme> _theme = new("--theme") { Description = "The theme" };

    public AppearanceOptions(Command command)
    {
        _language.Validators.Add(result =>
        {
            // Any code but zh_CN needs a resource: de passes only if Langue/de_code is found.
            if (result.Tokens is [var code] && Resources.Locate($"Langue/{code.Value}_code") is null && code.Value != LangueCode.zh_CN)
            {
                result.AddError($"There is no language {code.Value}.");
            }
        });
        command.Add(_language);
        command.Add(_theme);
    }

    public Appearance Read(ParseResult line) => new(line.GetValue(_language), line.GetValue(_theme));
}
