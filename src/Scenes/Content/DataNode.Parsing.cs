/*
 * Turns the event stream of the YAML parser into a tree of DataNode. Parse checks the frame of
 * stream and document and calls ParseValue for the root, which calls itself for each entry, key
 * and value. The anchors live in one dictionary per call of Parse, and the parser's own failures
 * leave as ContentException with a line.
 */
using YamlDotNet.Core;
using YamlDotNet.Core.Events;

namespace Ravodozevod.Scenes;

public sealed partial class DataNode
{
    /// <summary>The tree of a YAML text; an empty text is an empty map.</summary>
    public static DataNode Parse(string file, string text)
    {
        var parser = new Parser(new StringReader(text));
        try
        {
            parser.Consume<StreamStart>();
            if (!parser.TryConsume<DocumentStart>(out _)) return new DataNode(file, 1, fields: []);
            var root = ParseValue(parser, file, []);
            // Exactly one document is allowed: a second one makes the next Consume throw, which
            // ends as a ContentException.
            parser.Consume<DocumentEnd>();
            parser.Consume<StreamEnd>();
            return root;
        }
        catch (YamlException exception)
        {
            throw new ContentException(file, (int)exception.Start.Line, exception.Message);
        }
        catch (InvalidOperationException)
        {
            // The scanner gives up this way on some unclosed brackets.
            throw new ContentException(file, (int)(parser.Current?.End.Line ?? 1), "this is not well-formed YAML");
        }
    }

    static DataNode ParseValue(Parser parser, string file, Dictionary<AnchorName, DataNode> anchors)
    {
        if (parser.TryConsume<AnchorAlias>(out var alias))
        {
            // An alias yields the very node that was anchored, not a copy, so fields asked for
            // through one place count as asked for in the other.
            return anchors.GetValueOrDefault(alias.Value)
                ?? throw new ContentException(file, (int)alias.Start.Line, $"unknown anchor \"{alias.Value}\"");
        }

        var start = parser.Consume<NodeEvent>();
        int line = (int)start.Start.Line;
        // Only one of scalar, items and fields is set, so at most one of the loops below runs.
        var node = start switch
        {
            Scalar value => new DataNode(file, line, value.Value),
            SequenceStart => new DataNode(file, line, items: []),
            _ => new DataNode(file, line, fields: []),
        };
        while (node.items != null && !parser.TryConsume<SequenceEnd>(out _)) node.items.Add(ParseValue(parser, file, anchors));
        while (node.fields != null && !parser.TryConsume<MappingEnd>(out _))
        {
            // Keys are parsed as nodes as well, which gives them a line for the error; a list or
            // map as key fails in AsText.
            var key = ParseValue(parser, file, anchors);
            if (!node.fields.TryAdd(key.AsText(), ParseValue(parser, file, anchors))) throw key.Error($"\"{key.AsText()}\" is given twice");
        }
        // Registered only when the node is complete, so an alias cannot reach the node that
        // encloses it and the tree has no cycles.
        if (!start.Anchor.IsEmpty) anchors[start.Anchor] = node;
        return node;
    }
}
