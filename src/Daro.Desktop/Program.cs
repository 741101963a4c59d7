/*
 * Declares the command line and hands its parsed values to Launcher.Run. A value that the server's
 * parser or the link's validator turns down becomes a parse error, and then Invoke reports it
 * without launching.
 */
using System.CommandLine;
using Daro.Desktop;
using Daro.Desktop.Services;

var data = new Option<string>("--data")
{
    Description = "The folder for saves, the account server and logs.",
    HelpName = "DIR",
    DefaultValueFactory = _ => DataFolder.DefaultPath,
};
var server = new Option<Uri?>("--server")
{
    Description = "Another account server: https, or http on this computer.",
    HelpName = "URL",
    CustomParser = given =>
    {
        var address = DesktopServices.ParseServer(given.Tokens[0].Value);
        if (address is null)
            given.AddError("A server's address starts with https://, or with http:// if it is on this computer.");
        // The error added above stops the launch, so this null is never taken for an absent
        // option.
        return address;
    },
};
var link = new Argument<string?>("link")
{
    Description = "A link to open the game with.",
    Arity = ArgumentArity.ZeroOrOne,
};
link.Validators.Add(given =>
{
    // A leftover word counts as the link, so a mistyped option would pass for one but for its
    // leading dash.
    if (given.Tokens is [{ Value: ['-', ..] option }])
        given.AddError($"There is no option {option}.");
});

var command = new RootCommand("D.A.R.O., a small life in a toy town.") { data, server, link };
command.SetAction(given => Launcher.Run(given.GetRequiredValue(data), given.GetValue(server), given.GetValue(link)));
return command.Parse(args).Invoke();
