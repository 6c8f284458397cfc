namespace Ravodozevod.Scenes;

/// <summary>An object that shows and skills switch by slot: an effect, or a hit box that hides itself after its span.</summary>
public sealed record ExtraDefinition(Unit.ETCOBJ_MAINCHR Slot, string? Effect, HitShape? Shape, HITTYPE Hit, float Span)
{
    public static ExtraDefinition Read((string Key, DataNode Value) field)
    {
        var node = field.Value;
        if (!Enum.TryParse(field.Key, out Unit.ETCOBJ_MAINCHR slot)) throw node.Error($"there is no slot \"{field.Key}\"");
        return node.IsScalar
            ? new(slot, node.AsEffectName(), null, default, 0)
            : new(slot, null, HitShape.Read(node), node["hit"].AsEnum<HITTYPE>(), node.Float("for", BlowDefinition.ShortSpan));
    }
}
