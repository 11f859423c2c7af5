namespace Kestrova.Application.Views.Lobby.Tiles;

/// <summary>
/// Keeps active the faces of only those tiles that are in or near the view, so that a lobby of hundreds sets no more text
/// than a small one. The tiles are equally wide, and each has its face as its one child.
/// </summary>
sealed class NearbyTiles(ScrollView scroller, RowLayout row) : Behaviour
{
    const int Spare = 6;

    (SceneObject? Leader, int First, int Last) awake;

    protected override void OnLateUpdate()
    {
        if (scroller.Content.Children is not [var leader, ..] tiles)
            return;
        var pitch = leader.Rect.Size.X + row.Spacing;
        var first = (int)(scroller.Position / pitch) - Spare;
        var last = (int)((scroller.Position + scroller.Rect.Size.X) / pitch) + Spare;
        if (awake == (leader, first, last))
            return;

        awake = (leader, first, last);
        for (var i = 0; i < tiles.Count; i++)
            tiles[i].Children[0].Active = i >= first && i <= last;
    }
}
