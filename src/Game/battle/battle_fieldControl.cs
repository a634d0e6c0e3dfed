namespace Runemarch.Game.battle;

/// <summary>Lies under the whole interface. A release over an offered tile picks it, even at the end of a drag; a drag pans.</summary>
internal sealed class battle_fieldControl : Node
{
    private const float reach = 200;

    public battle_fieldControl(Scene scene, MapCamera fieldCamera) : base("FieldControl")
    {
        Size = Screen.Size;
        OnDragBegin = fieldCamera.BeginDrag;
        OnDrag = pointer => battle.dragCamera(fieldCamera.DragOffset(pointer));
        OnPointerUp = pointer =>
        {
            if (scene.Raycast(pointer.Point, reach) is { } hit && hit.Name.StartsWith(Battlefield.TileSelect, StringComparison.Ordinal))
            {
                battle.arrField(hit.Name);
            }
        };
    }
}
