using System.CommandLine;
using Quorvel.Desktop;

var data = new Option<string?>("--data") { HelpName = "DIR", Description = "The folder for the save, the settings and the logs" };
var size = SizeOption.Create("The size of the window, such as 540x960");
var link = new Argument<string?>("LINK") { Arity = ArgumentArity.ZeroOrOne, Description = "A quorvel:// link to open" };
link.Validators.Add(result =>
{
    if (result.Tokens is [{ Value: ['-', ..] option }])
        result.AddError($"There is no option '{option}'.");
});

var command = new RootCommand("Quorvel, a colour-matching parking puzzle.") { data, size, link };
command.SetAction(given => Launcher.Run(given.GetValue(data), given.GetValue(size), given.GetValue(link)));

// The game must stay on the main thread and handle the signals itself, so it is invoked synchronously.
return command.Parse(args, new ParserConfiguration { ResponseFileTokenReplacer = null }).Invoke();
