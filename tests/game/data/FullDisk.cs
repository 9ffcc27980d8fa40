namespace Holdout.Tests;

/// <summary>A disk with so many bytes free, shared by every file that the game writes, which then fails as a full disk does.</summary>
public sealed class FullDisk : IDisposable
{
    /// <summary>What the system answers on a full disk ("No space left on device").</summary>
    private const int NoSpaceLeft = 28;

    private long free;

    public FullDisk(long free)
    {
        this.free = free;
        DataFiles.Open = (path, mode) => new FillingStream(new FileStream(path, mode, FileAccess.ReadWrite, FileShare.Read), this);
    }

    public void Dispose() => DataFiles.UseDisk();

    private sealed class FillingStream(FileStream file, FullDisk disk) : Stream
    {
        public override bool CanRead => true;
        public override bool CanSeek => true;
        public override bool CanWrite => true;
        public override long Length => file.Length;

        public override long Position
        {
            get => file.Position;
            set => file.Position = value;
        }

        public override void Write(byte[] buffer, int offset, int count) => Write(buffer.AsSpan(offset, count));

        public override void Write(ReadOnlySpan<byte> buffer)
        {
            // A full disk takes what fits, then fails.
            var fits = (int)Math.Min(buffer.Length, disk.free);
            file.Write(buffer[..fits]);
            disk.free -= fits;
            if (fits < buffer.Length)
                throw new IOException("No space left on device", NoSpaceLeft);
        }

        public override int Read(byte[] buffer, int offset, int count) => file.Read(buffer, offset, count);
        public override long Seek(long offset, SeekOrigin origin) => file.Seek(offset, origin);

        public override void SetLength(long value)
        {
            disk.free += Math.Max(file.Length - value, 0);
            file.SetLength(value);
        }

        public override void Flush() => file.Flush();

        protected override void Dispose(bool disposing)
        {
            if (disposing)
                file.Dispose();
            base.Dispose(disposing);
        }
    }
}
