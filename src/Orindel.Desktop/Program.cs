using Orindel.Art.Kit;
using Orindel.Desktop.Startup;
using Orindel.Desktop.Windowing;
using Orindel.Shared.Games;

if (args.Contains("--help"))
{
    Console.WriteLine(CommandLine.Help);
    return 0;
}

try
{
    var options = CommandLine.Parse(args);
    using var client = new Client(options);
    var exitCode = options.Headless ? RunHeadless(client) : RunInWindow(client, options);
    return exitCode == 0 ? client.Verdict : exitCode;
}
catch (StartupException problem)
{
    Console.Error.WriteLine(problem.Message);
    return problem.ExitCode;
}

static int RunHeadless(Client client)
{
    using var host = client.CreateHeadlessHost();
    client.Boot(host.Stage);
    return MainLoop.Run(host.Stage, () => host.Step());
}

static int RunInWindow(Client client, Options options)
{
    var title = options.Game == GameId.Lorvix ? "Orindel" : FrontendGameInfo.Infos[options.Game].Name;
    using var window = new GameWindow(title, options.Size.Width, options.Size.Height);
    using var host = new WindowHost(window, new Stage(client.Clock, client.Preferences));
    client.Boot(host.Stage);
    return MainLoop.Run(host.Stage, host.Step);
}
