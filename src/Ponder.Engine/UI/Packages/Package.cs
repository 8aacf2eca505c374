using System.Xml;
using System.Xml.Linq;

namespace Ponder.Engine.UI;

/// <summary>The named components and styles in the XML files of one folder.</summary>
internal sealed class Package
{
    public Package(string folder)
    {
        foreach (var element in Read(folder))
        {
            var name = (string?)element.Attribute("name") ?? throw new PackageException($"A <{element.Name}> in {folder} has no name.");
            if (!(element.Name == "style" ? Styles : Items).TryAdd(name, element))
            {
                throw new PackageException($"{folder} describes \"{name}\" twice.");
            }
        }
    }

    public Dictionary<string, XElement> Items { get; } = [];

    public Dictionary<string, XElement> Styles { get; } = [];

    /// <summary>The elements under the roots of all files in a resource folder.</summary>
    public static IEnumerable<XElement> Read(string folder) => Resources.List(folder).SelectMany(path =>
    {
        try
        {
            return XElement.Parse(Resources.Text(path)!, LoadOptions.SetLineInfo).Elements();
        }
        catch (XmlException fault)
        {
            throw new PackageException($"{path}: {fault.Message}", fault);
        }
    });
}
