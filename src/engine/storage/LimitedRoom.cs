namespace Kestrova.Engine;

/// <summary>
/// A folder that holds no more than so many bytes, as if it were a disk of its own that is nearly full: where the machine
/// lets nobody mount a small disk, this shows what a full one does. What its files hold counts, so a deleted file gives its
/// room back.
/// </summary>
sealed class LimitedRoom(string folder, long bytes)
{
    readonly string prefix = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder)) + Path.DirectorySeparatorChar;

    public bool Holds(string path) => Path.GetFullPath(path).StartsWith(prefix, StringComparison.Ordinal);

    /// <summary>A file of the folder, created as <paramref name="mode"/> says, whose writes fail once the folder is full.</summary>
    public Stream Create(string path, FileMode mode, int bufferSize) =>
        new LimitedFile(this, new FileStream(path, mode, FileAccess.Write, FileShare.None, bufferSize));

    /// <summary>Fails as a full disk does when <paramref name="more"/> bytes would not fit beside what the other files hold.</summary>
    void Make(FileStream file, long more)
    {
        var others = Directory.Exists(prefix)
            ? new DirectoryInfo(prefix).EnumerateFiles("*", SearchOption.AllDirectories)
                .Where(other => other.FullName != file.Name).Sum(other => other.Length)
            : 0;
        if (others + file.Length + more > bytes)
            throw DataFolder.NoRoom();
    }

    /// <summary>A file that is only written, and flushed to the disk whenever it is flushed.</summary>
    sealed class LimitedFile(LimitedRoom room, FileStream file) : Stream
    {
        public override bool CanRead => false;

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
            room.Make(file, buffer.Length);
            file.Write(buffer);
        }

        public override Task WriteAsync(byte[] buffer, int offset, int count, CancellationToken cancellationToken) =>
            WriteAsync(buffer.AsMemory(offset, count), cancellationToken).AsTask();

        public override ValueTask WriteAsync(ReadOnlyMemory<byte> buffer, CancellationToken cancellationToken = default)
        {
            room.Make(file, buffer.Length);
            return file.WriteAsync(buffer, cancellationToken);
        }

        public override void Flush() => file.Flush(flushToDisk: true);

        public override int Read(byte[] buffer, int offset, int count) => throw new NotSupportedException();

        public override long Seek(long offset, SeekOrigin origin) => file.Seek(offset, origin);

        public override void SetLength(long value) => file.SetLength(value);

        protected override void Dispose(bool disposing)
        {
            if (disposing)
                file.Dispose();
            base.Dispose(disposing);
        }
    }
}
