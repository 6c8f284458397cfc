namespace Ravodozevod.Scenes;

/// <summary>Makes a door in its three states, and the sign that shows the reward behind it. The door's z leads out of the room.</summary>
static class DoorBuilder
{
    const float PostOffset = (Doorway.Width + 1) / 2f, SignHeight = 3.1f, PlateSize = 140;
    const float ArrowOffset = 112, ArrowSize = 64;
    const int BeneathTheHud = UiOrder.Floating - 1;

    // A corner's box fills the wall's half of the block before a post, short of its doorway side, which a hero in the doorway
    // reaches into by a tenth, and of its far side, which a hero pressed into the corner reaches into by a tenth.
    const float CornerDepth = Manager_Map.CellSize, DoorwaySideGap = 0.2f, FarSideGap = 0.02f;

    public static Map_Block_Door Build(SceneObject room, RoomLayout layout, Doorway doorway, MapTheme theme, RoomScenery scenery)
    {
        var door = room.AddChildAt("Door", doorway.Centre);
        door.LocalRotation = Maths.Yaw(doorway.Yaw);
        var leaf = scenery.Show(door, theme.DoorLeaf);
        var barrier = scenery.Show(door, theme.DoorLock);
        var portal = scenery.Show(door, theme.Portal);
        leaf.AddBox(Doorway.Width, 1);
        barrier.AddBox(Doorway.Width, 1);
        if (theme.PortalEffect is { } effect) portal.AddChild(Effects.Create(effect));
        scenery.Show(door, theme.DoorFrame);

        // Set back, so that a hero who leans on the shut door is not through it the moment it opens.
        var trigger = door.AddBox(Doorway.Width, 0.5f, Layers.Sensor, "");
        trigger.Centre += Vector3.UnitZ * 0.6f;
        var sign = AddSign(room, doorway, portal);
        return door.Add(new Map_Block_Door
        {
            Go_Door = door.AddChild("Unlocked"),
            Go_Lock = barrier,
            go_Fx_Open = portal,
            Trigger_ExitStage = trigger,
            Trigger_Corners = [.. CorneredSides(layout, doorway).Select(side => AddCorner(door, side))],
            Tm_EndPoint = door.AddChildAt("EndPoint", Vector3.UnitZ * Doorway.PorchDepth),
            sc_Map_Block_Door = door.AddChild("Leaf").BlockCells(Doorway.Width, 1),
            sc_Map_Block = [Post(-PostOffset), Post(PostOffset)],
            sc_Map_Lock = door.AddChild("Lock").BlockCells(Doorway.Width, 1),
            Go_SkillTypeBg = [AddPlate(sign, "kit/slab_gold", rays: true), AddPlate(sign, "kit/slab_dark", rays: false)],
            // What a shut door shows in place of a reward is its leaf.
            Go_SkillType = [.. Enum.GetValues<Manager_Skill.TYPE>().Where(type => type != Manager_Skill.TYPE.None)
                .Select(type => type == Manager_Skill.TYPE.Hide
                    ? leaf
                    : AddPicture(sign, $"icons/element_{type}".ToLowerInvariant(), 104))],
        });

        Map_Block Post(float x) => door.AddChildAt("Post", Vector3.UnitX * x).BlockCells(1, 1);
    }

    /// <summary>
    /// The sides of the door (-1 and 1 along its wall) where a block stands right before the post with floor beside it. There a hero
    /// steered diagonally past the block towards the doorway slides into the corner between block and wall and stops.
    /// </summary>
    static IEnumerable<int> CorneredSides(RoomLayout layout, Doorway doorway) =>
        new[] { -1, 1 }.Where(side =>
        {
            var before = doorway.Posts[side < 0 ? 0 : 1] + doorway.Outward * -1;
            return !layout.IsOpen(before) && layout.IsOpen(before + doorway.Along * side);
        });

    /// <summary>So the door takes him from that corner too.</summary>
    static Collider AddCorner(SceneObject door, int side)
    {
        const float BlockNear = Doorway.Width / 2f, Width = 1 - DoorwaySideGap - FarSideGap;
        var corner = door.AddBox(Width, CornerDepth, Layers.Sensor, "");
        corner.Centre += new Vector3(side * (BlockNear + DoorwaySideGap + Width / 2), 0, -(1 + CornerDepth) / 2);
        return corner;
    }

    static SceneObject AddSign(SceneObject room, Doorway doorway, SceneObject portal)
    {
        var sign = room.AddChild("Sign").Add(new Canvas { Order = BeneathTheHud }).Object.AddChild("Badge");
        var pointer = sign.AddChild("Pointer", active: false);
        AddPicture(pointer, "icons/arrow_right", ArrowSize).LocalPosition = Vector3.UnitX * ArrowOffset;
        sign.Add(new DoorSign
        {
            Anchor = doorway.Centre + Vector3.UnitY * SignHeight,
            Size = new Vector2(PlateSize),
            PointerReach = ArrowOffset + ArrowSize / 2,
            Portal = portal,
            Pointer = pointer,
        });
        return sign;
    }

    static SceneObject AddPlate(SceneObject sign, string picture, bool rays)
    {
        var plate = sign.AddChild("Plate");
        if (rays) AddPicture(plate, "kit/rays", 300).Add(new Rotate { rotationAxis = Rotate.Axis.z });
        AddPicture(plate, picture, PlateSize).LocalPosition = Vector3.UnitY * -4;
        return plate;
    }

    static SceneObject AddPicture(SceneObject parent, string picture, float size)
    {
        var image = parent.AddChild(picture).Add(new Image { Picture = picture });
        image.Size = new(size);
        return image.Object;
    }
}
