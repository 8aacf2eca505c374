using System.Xml;
using System.Xml.Linq;

namespace Ponder.Engine.Graphics;

/// <summary>
/// The template of an effect: an &lt;effect&gt; file under <c>Prefabs/</c> with one element for each
/// <see cref="Emitter"/>.
/// </summary>
public sealed class ParticleEffect
{
    private ParticleEffect(string name, XElement xml)
    {
        Name = name;
        Emitters = [.. xml.Elements("emitter").Select(emitter => new Emitter(emitter))];
    }

    public string Name { get; }

    public IReadOnlyList<Emitter> Emitters { get; }

    /// <summary>The seconds that the effect plays; infinite when it loops.</summary>
    public float Length => Emitters.Select(emitter => emitter.Length).DefaultIfEmpty().Max();

    /// <summary>The template at a resource path, read once; null when it is missing or, with a logged error, malformed.</summary>
    public static ParticleEffect? Load(string path)
    {
        var loaded = Scope.Get<State>().Loaded;
        try
        {
            return loaded.GetValueOrDefault(path)
                ?? (Resources.Text(path) is { } text ? loaded[path] = new(Path.GetFileName(path), XElement.Parse(text)) : null);
        }
        catch (Exception exception) when (exception is XmlException or FormatException or ArgumentException)
        {
            Log.Error($"The effect {path} is malformed: {exception.Message}");
            return null;
        }
    }

    private sealed class State
    {
        public Dictionary<string, ParticleEffect> Loaded { get; } = [];
    }
}
