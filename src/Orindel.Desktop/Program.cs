/*
 * Starts one run of the app from its arguments, with or without a window, and turns its outcome
 * into the process's exit code.
 */
using Orindel.Desktop.Startup;

if (args.Contains("--help"))
{
    Console.WriteLine(CommandLine.Help);
    return 0;
}

// Declared outside the try because the catch and finally read them; client is still null if
// parsing or its constructor threw.
Options? options = null;
Client? client = null;
try
{
    options = CommandLine.Parse(args);
    client = new Client(options);
    var exitCode = options.Headless ? RunHeadless(client) : RunInWindow(client);
    // The loop's own nonzero code wins; the scenario's verdict counts only after a 0.
    return exitCode == 0 ? client.Verdict : exitCode;
}
catch (StartupException problem)
{
    // The log is still open, and the window closed.
    Refusal.Tell(problem, options, client?.Preferences);
    return problem.ExitCode;
}
finally
{
    client?.Dispose();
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
