/*
 * Bundles a stream with the file name and media type that go with it, using
 * application/octet-stream when no type is given.
 */
using System.Net.Mime;

namespace Gumtrop.Backend;

/// <summary>A file to upload, or a downloaded one.</summary>
public class FileParameter(string filename, string contentType, Stream content)
{
    /// <summary>
    /// A FileStream supplies its path as the name, folders included.
    /// </summary>
    public FileParameter(Stream content)
        : this((content as FileStream)?.Name ?? "no_name_provided", content)
    {
    }

    public FileParameter(string filename, Stream content)
        : this(filename, MediaTypeNames.Application.Octet, content)
    {
    }

    public string Name { get; set; } = filename;

    public string ContentType { get; set; } = contentType;

    public Stream Content { get; set; } = content;

    public static implicit operator FileParameter(Stream content) => new(content);
}
