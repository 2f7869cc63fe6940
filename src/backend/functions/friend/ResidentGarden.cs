namespace BloomDrop.Backend;

/// <summary>Turns a resident's starting village into a garden of their own, just before their first visitor.</summary>
public sealed class ResidentGarden
{
    private const int FewestAdditions = 8;
    private const int FewestDolls = 4;
    private const int LevelsPerDoll = 3;
    private const int TriesToFindPlace = 12;

    private readonly Player _resident;
    private readonly Village _village;
    private readonly DecorationRow[] _catalogue;
    private readonly GridCell[] _homeCells;

    private ResidentGarden(Player resident)
    {
        var tables = resident.Tables;
        _resident = resident;
        _village = new Village(resident);
        _catalogue = [.. tables.Decorations.Where(row => row is { Group: 0, Pay.Qty: > 0 })];
        _homeCells = [.. tables.LobbyGrid.Cells.Where(IsInHomeArea)];
    }

    private int Level => _resident.State.Profile.Level;

    /// <summary>Does nothing the second time. The higher the resident's level, the fuller the garden.</summary>
    public static void Furnish(Player resident)
    {
        if (resident.State.IsGardenFurnished)
            return;

        resident.State.IsGardenFurnished = true;
        var garden = new ResidentGarden(resident);
        garden.Restyle();
        garden.AddDecorations();
        garden.AddDolls();
    }

    private static bool IsInHomeArea(GridCell cell) =>
        LobbyGrid.AreaOf(LobbyGrid.PositionOf(cell)) == LobbyGrid.HomeArea;

    /// <summary>Like for like, in kind and size, so that the village keeps its paths and its shape.</summary>
    private void Restyle()
    {
        foreach (var item in _resident.State.Item.Values)
        {
            if (Array.Find(_catalogue, row => row.ItemCode == item.ItemCode) is not { } old)
                continue;

            var alike = Array.FindAll(_catalogue, row => row.Type == old.Type && row.Size == old.Size);
            item.ItemCode = Pick(alike).ItemCode;
        }
    }

    private void AddDecorations()
    {
        var small = Array.FindAll(_catalogue, row => row.Size.Row * row.Size.Col <= 2);
        for (var i = 0; i < FewestAdditions + Level / 2; i++)
            SetDown(Pick(small).ItemCode);
    }

    private void AddDolls()
    {
        var dolls = _resident.Tables.Dolls.ToArray();
        _resident.World.Random.Shuffle(dolls);
        foreach (var doll in dolls.Take(FewestDolls + Level / LevelsPerDoll))
            SetDown(doll.ItemCode);
    }

    /// <summary>Somewhere free in the home area; what finds no place stays in the inventory.</summary>
    private void SetDown(int itemCode)
    {
        var item = _resident.Owned(_resident.Grant(itemCode, 1));
        for (var i = 0; i < TriesToFindPlace; i++)
        {
            var (cell, facing) = (Pick(_homeCells), Pick([Facing.Left, Facing.Right]));
            if (!_village.Fits(item, cell, facing))
                continue;

            _village.Put(item, cell, facing);
            return;
        }
    }

    private T Pick<T>(T[] choices) => choices[_resident.World.Random.Next(choices.Length)];
}
