namespace Holdout.Tests;

/// <summary>
/// A disk with so many bytes free, shared by every file that the game writes, which then fails as a full disk does. With
/// <c>buffered</c> its files hold short writes back as a file stream does, until a flush writes what fits and fails: the file then
/// keeps part of the write, and every later call that flushes first (a seek, a change of length, closing) fails again.
/// </summary>
public sealed class FullDisk : IDisposable
{
    /// <summary>What the system answers on a full disk ("No space left on device").</summary>
    private const int NoSpaceLeft = 28;

    /// <summary>As large as a file stream's own buffer.</summary>
    private const int BufferSize = 4096;

    private long free;

    public FullDisk(long free, bool buffered = false)
    {
        this.free = free;
        DataFiles.Open = (path, mode) => new FillingStream(new FileStream(path, mode, FileAccess.ReadWrite, FileShare.Read), this, buffered);
    }

    public void Dispose() => DataFiles.UseDisk();

    private sealed class FillingStream(FileStream file, FullDisk disk, bool buffered) : Stream
    {
        private readonly MemoryStream held = new();
        private bool closed;

        public override bool CanRead => true;
        public override bool CanSeek => true;
        public override bool CanWrite => true;
        public override long Length => Math.Max(file.Length, file.Position + held.Length);

        public override long Position
        {
            get => file.Position + held.Length;
            set => Seek(value, SeekOrigin.Begin);
        }

        public override void Write(byte[] buffer, int offset, int count) => Write(buffer.AsSpan(offset, count));

        public override void Write(ReadOnlySpan<byte> buffer)
        {
            if (buffered && held.Length + buffer.Length <= BufferSize)
            {
                held.Write(buffer);
                return;
            }
            Flush();
            Fill(buffer);
        }

        public override int Read(byte[] buffer, int offset, int count)
        {
            Flush();
            return file.Read(buffer, offset, count);
        }

        public override long Seek(long offset, SeekOrigin origin)
        {
            Flush();
            return file.Seek(offset, origin);
        }

        public override void SetLength(long value)
        {
            Flush();
            disk.free += Math.Max(file.Length - value, 0);
            file.SetLength(value);
        }

        /// <summary>Writes what is held back from where it began, each time anew, and keeps it held until all of it is written.</summary>
        public override void Flush()
        {
            if (held.Length > 0)
            {
                Fill(held.GetBuffer().AsSpan(0, (int)held.Length));
                held.SetLength(0);
            }
            file.Flush();
        }

        protected override void Dispose(bool disposing)
        {
            if (disposing && !closed)
            {
                closed = true;
                try
                {
                    Flush();
                }
                finally
                {
                    file.Dispose();
                }
            }
            base.Dispose(disposing);
        }

        /// <summary>A full disk takes what fits, then fails.</summary>
        private void Fill(ReadOnlySpan<byte> bytes)
        {
            var at = file.Position;
            var fits = (int)Math.Min(bytes.Length, disk.free);
            file.Write(bytes[..fits]);
            disk.free -= fits;
            if (fits == bytes.Length)
                return;

            // The place is not moved on by a write that failed, so the next try writes over the part that landed.
            file.Position = at;
            throw new IOException("No space left on device", NoSpaceLeft);
        }
    }
}
