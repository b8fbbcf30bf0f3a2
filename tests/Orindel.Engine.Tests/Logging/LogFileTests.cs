/*
 * Checks that a log file on a full disk reports the trouble once, holds its lines back and writes
 * them in order when there is room. The test swaps the process-wide standard error for a
 * StringWriter and gives LogFile a factory of DiskFile streams, which share one Disk whose
 * fullness the test switches.
 */
using System.Text;
using Orindel.Engine.Logging;

namespace Orindel.Engine.Tests.Logging;

public sealed class LogFileTests
{
    [Fact]
    public void AFullDiskIsToldOnceAndTheLinesWaitForRoom()
    {
        var disk = new Disk { IsFull = true };
        var errors = new StringWriter();
        var standardError = Console.Error;
        Console.SetError(errors);
        try
        {
            // Disposing the log inside the try comes before both the reading of the disk and the
            // return of the real standard error, so closing messages are caught too.
            using (new LogFile("game.log", TimeProvider.System, _ => new DiskFile(disk)))
            {
                foreach (var line in (string[])["first", "second", "third"])
                    Log.Info($"full disk check: {line}");
                disk.IsFull = false;
                Log.Info("full disk check: fourth");
            }
        }
        finally
        {
            Console.SetError(standardError);
        }

        var told = errors.ToString();
        Assert.Single(told.Split('\n'), line => line.Contains("can't be written"));
        Assert.Single(told.Split('\n'), line => line.Contains("is written again"));
        // Log is static, so lines from elsewhere may land here as well; the marker text filters
        // them out, and the last word of each line is kept.
        var kept = Encoding
            .UTF8.GetString(disk.Content.ToArray())
            .Split('\n')
            .Where(line => line.Contains("full disk check: "))
            .Select(line => line[(line.LastIndexOf(' ') + 1)..].TrimEnd('\r'));
        Assert.Equal(["first", "second", "third", "fourth"], kept);
    }

    private sealed class Disk
    {
        public bool IsFull { get; set; }
        /// <summary>
        /// Lives outside the stream, so the bytes stay readable after the log has closed its file.
        /// </summary>
        public MemoryStream Content { get; } = new();
    }

    /// <summary>A file on a disk that takes no byte while it is full.</summary>
    private sealed class DiskFile(Disk disk) : Stream
    {
        public override bool CanRead => false;
        public override bool CanSeek => false;
        public override bool CanWrite => true;
        public override long Length => disk.Content.Length;
        public override long Position
        {
            get => disk.Content.Length;
            set => throw new NotSupportedException();
        }

        /// <summary>
        /// Throws before copying anything, so a refused write leaves no partial line behind.
        /// </summary>
        public override void Write(byte[] buffer, int offset, int count)
        {
            if (disk.IsFull)
                throw new IOException("No space left on device");
            disk.Content.Write(buffer, offset, count);
        }

        public override void Flush() { }

        public override int Read(byte[] buffer, int offset, int count) => throw new NotSupportedException();

        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

        public override void SetLength(long value) => throw new NotSupportedException();
    }
}
