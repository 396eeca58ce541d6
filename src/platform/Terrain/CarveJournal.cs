using System.Buffers.Binary;
using Microsoft.Win32.SafeHandles;

namespace Platform;

/// <summary>
/// The cuts made so far, in a file that only grows: for each one five little-endian floats and their CRC-32C. Whatever
/// happens to the file's end, the records before the damage still load.
/// </summary>
internal sealed class CarveJournal(string path) : IDisposable
{
    private const int PayloadSize = 5 * sizeof(float), RecordSize = PayloadSize + sizeof(uint);

    private readonly Queue<Cut> unwritten = [];
    private SafeFileHandle? file;
    private long soundLength;
    private bool failureLogged;

    /// <summary>Reads the sound records. New ones go behind them, in place of a damaged tail.</summary>
    public Cut[] Load()
    {
        byte[] bytes = ReadFile();
        List<Cut> cuts = [];
        while (Decode(bytes.AsSpan(cuts.Count * RecordSize)) is { } cut) cuts.Add(cut);
        soundLength = cuts.Count * RecordSize;
        if (soundLength < bytes.Length)
        {
            Log.Warning($"The terrain journal {path} is damaged after {cuts.Count} edits; the rest is dropped.");
        }

        return [.. cuts];
    }

    public void Add(Cut cut) => unwritten.Enqueue(cut);

    /// <summary>Hands the new cuts to the system, where they outlive the process. Those that it refuses wait for the next call.</summary>
    public void Write()
    {
        Span<byte> record = stackalloc byte[RecordSize];
        try
        {
            while (unwritten.TryPeek(out Cut cut))
            {
                Encode(cut, record);
                RandomAccess.Write(file ?? OpenFile(), record, soundLength);
                soundLength += RecordSize;
                unwritten.Dequeue();
            }
        }
        catch (Exception error) when (WholeFile.IsFileError(error))
        {
            if (!failureLogged) Log.Error($"The terrain journal {path} can't be written: {error.Message}");
            failureLogged = true;
        }
    }

    public void Dispose() => file?.Dispose();

    private byte[] ReadFile()
    {
        try
        {
            return File.Exists(path) ? File.ReadAllBytes(path) : [];
        }
        catch (Exception error) when (WholeFile.IsFileError(error))
        {
            Log.Warning($"The terrain journal {path} can't be read: {error.Message}");
            return [];
        }
    }

    private SafeFileHandle OpenFile()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        file = File.OpenHandle(path, FileMode.OpenOrCreate, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete);
        RandomAccess.SetLength(file, soundLength);
        return file;
    }

    private static void Encode(Cut cut, Span<byte> record)
    {
        ReadOnlySpan<float> numbers = [cut.Centre.X, cut.Centre.Y, cut.Centre.Z, cut.Radius, cut.Share];
        for (int i = 0; i < numbers.Length; i++) BinaryPrimitives.WriteSingleLittleEndian(record[(i * sizeof(float))..], numbers[i]);
        BinaryPrimitives.WriteUInt32LittleEndian(record[PayloadSize..], Checksum(record));
    }

    private static Cut? Decode(ReadOnlySpan<byte> record)
    {
        if (record.Length < RecordSize || BinaryPrimitives.ReadUInt32LittleEndian(record[PayloadSize..]) != Checksum(record)) return null;
        Span<float> numbers = stackalloc float[PayloadSize / sizeof(float)];
        for (int i = 0; i < numbers.Length; i++) numbers[i] = BinaryPrimitives.ReadSingleLittleEndian(record[(i * sizeof(float))..]);
        return new Cut(new Vector3(numbers), numbers[3], numbers[4]);
    }

    private static uint Checksum(ReadOnlySpan<byte> record)
    {
        uint sum = uint.MaxValue;
        foreach (byte value in record[..PayloadSize]) sum = BitOperations.Crc32C(sum, value);
        return ~sum;
    }
}
