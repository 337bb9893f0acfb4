namespace Plugins;

// Five counts, then five sections of (key, value), all as BinaryWriter writes them: little-endian, strings in UTF-8.
public sealed partial class SaveData
{
    /// <summary>Reads a file on top of what the maps hold. If it ends early, what was read until then stays.</summary>
    public void DoLoadFromFile(string fileToUse)
    {
        using var reader = new BinaryReader(File.OpenRead(fileToUse));
        var counts = Array.ConvertAll(Maps, _ => reader.ReadInt32());
        // No save has a count below zero, and an empty store's file is its five counts alone. A file that breaks either is
        // noise or zeros left by a fault: taken for an empty store, it would hide the copies, so it fails like one cut short.
        // A file with entries still ignores whatever follows its last section.
        var bytesLeft = reader.BaseStream.Length - reader.BaseStream.Position;
        if (counts.Any(count => count < 0) || (counts.All(count => count == 0) && bytesLeft > 0))
            throw new InvalidDataException("These counts are not a save's.");
        Read(SavedInt, counts[0], reader.ReadInt32);
        Read(SavedFloat, counts[1], reader.ReadSingle);
        Read(SavedString, counts[2], reader.ReadString);
        Read(SavedBool, counts[3], reader.ReadBoolean);
        // Visited entries have to be there for the file to be whole, but are not kept.
        Read([], counts[4], reader.ReadInt32);

        void Read<T>(OrderedDictionary<string, T> map, int count, Func<T> readValue)
        {
            for (var i = 0; i < count; i++) map[reader.ReadString()] = readValue();
        }
    }

    byte[] ToBytes()
    {
        using var bytes = new MemoryStream();
        using var writer = new BinaryWriter(bytes);
        foreach (var map in Maps) writer.Write(map.Count);
        Write(SavedInt, writer.Write);
        Write(SavedFloat, writer.Write);
        Write(SavedString, writer.Write);
        Write(SavedBool, writer.Write);
        Write(SavedVisited, writer.Write);
        return bytes.ToArray();

        void Write<T>(OrderedDictionary<string, T> map, Action<T> writeValue)
        {
            foreach (var (key, value) in map)
            {
                writer.Write(key);
                writeValue(value);
            }
        }
    }
}
