namespace Orindel.Benchmarks.Measures;

/// <summary>
/// Lets a sampling profiler that watches the process look only while a measure of the processor counts: with
/// PERF_CTL (and PERF_ACK) naming the control fifos of <c>perf record -D -1 --control fifo:CTL,ACK</c>.
/// </summary>
internal static class Profiler
{
    private static readonly Lazy<(StreamWriter Control, StreamReader? Ack)?> Fifos = new(Open);

    public static void Enable(bool on)
    {
        if (Fifos.Value is not var (control, ack))
            return;

        control.WriteLine(on ? "enable" : "disable");
        control.Flush();
        ack?.ReadLine();
    }

    private static (StreamWriter, StreamReader?)? Open()
    {
        if (Environment.GetEnvironmentVariable("PERF_CTL") is not { } control)
            return null;

        var ack = Environment.GetEnvironmentVariable("PERF_ACK");
        return (new StreamWriter(control), ack is null ? null : new StreamReader(ack));
    }
}
