using System.Security.Cryptography;
using System.Text;
using System.Xml;
using System.Xml.Linq;

namespace Vesk.Editor;

/// <summary>An SVG source file. It is parsed only when something has to be baked from it.</summary>
public sealed class Drawing
{
    private readonly byte[] m_Bytes;

    public Drawing(string file)
    {
        File = file;
        m_Bytes = System.IO.File.ReadAllBytes(file);
        Hash = Convert.ToHexString(SHA256.HashData(m_Bytes));
    }

    public string File { get; }

    public string Hash { get; }

    /// <summary>An attribute of the root element, or null.</summary>
    public string? Attribute(string name) => Read(reader =>
    {
        reader.MoveToContent();
        return reader.GetAttribute(name);
    });

    public bool Mentions(string text) => m_Bytes.AsSpan().IndexOf(Encoding.UTF8.GetBytes(text)) >= 0;

    /// <summary>A fresh copy of the markup, checked and ready to be coloured and drawn.</summary>
    public Markup Open() => new(File, Read(reader => XElement.Load(reader, LoadOptions.SetLineInfo)));

    private T Read<T>(Func<XmlReader, T> read)
    {
        try
        {
            var settings = new XmlReaderSettings { IgnoreComments = true, DtdProcessing = DtdProcessing.Ignore };
            using var reader = XmlReader.Create(new MemoryStream(m_Bytes), settings);
            return read(reader);
        }
        catch (XmlException fault)
        {
            throw new ContentException(File, fault.Message, fault.LineNumber);
        }
    }
}
