/*
 * Wraps a text in a minimal MS-NRBF stream and unwraps it again, so that FileSaveLoad can keep its
 * enciphered text as bytes. Encode writes the records by hand, while Decode leaves the parsing to
 * NrbfDecoder.
 */
using System.Formats.Nrbf;
using System.Runtime.Serialization;

namespace Ravodozevod.Game;

/// <summary>An MS-NRBF stream whose root is a single string.</summary>
static class NrbfString
{
    const int RootId = 1, NoHeaderId = -1, MajorVersion = 1, MinorVersion = 0;

    public static byte[] Encode(string text)
    {
        using var bytes = new MemoryStream();
        using var writer = new BinaryWriter(bytes);
        writer.Write((byte)SerializationRecordType.SerializedStreamHeader);
        writer.Write(RootId);
        writer.Write(NoHeaderId);
        writer.Write(MajorVersion);
        writer.Write(MinorVersion);
        writer.Write((byte)SerializationRecordType.BinaryObjectString);
        // The string carries the id that the header names as its root, which is how the decoder
        // finds it.
        writer.Write(RootId);
        // BinaryWriter puts the byte length before the UTF-8 text, which is the string layout the
        // format expects.
        writer.Write(text);
        writer.Write((byte)SerializationRecordType.MessageEnd);
        return bytes.ToArray();
    }

    /// <exception cref="InvalidDataException">The bytes hold anything else.</exception>
    public static string Decode(byte[] bytes)
    {
        try
        {
            return NrbfDecoder.Decode(new MemoryStream(bytes)) is PrimitiveTypeRecord<string> text
                ? text.Value
                : throw new InvalidDataException("The root is not a string.");
        }
        catch (Exception fault) when (fault is SerializationException or IOException or NotSupportedException or ArgumentException)
        {
            throw new InvalidDataException(fault.Message, fault);
        }
    }
}
