using Orindel.Desktop.Startup;

if (args.Contains("--help"))
{
    Console.WriteLine(CommandLine.Help);
    return 0;
}

try
{
    var options = CommandLine.Parse(args);
    using var client = new Client(options);
    var exitCode = options.Headless ? RunHeadless(client) : RunInWindow(client);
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

static int RunInWindow(Client client)
{
    using var host = client.CreateWindowHost();
    client.Boot(host.Stage);
    return client.Run(host.Stage, host.Step);
}
