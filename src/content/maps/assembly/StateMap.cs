namespace Heartwood.Content;

/// <summary>A state's map while it is being built: where the later parts of a table find the earlier ones.</summary>
public sealed class StateMap(Node root, StatePlan plan, MapManager manager, bool isLive)
{
    readonly Dictionary<string, MapCell> cells = [];
    readonly Dictionary<BuildingPlan, MapGrade> grades = new(ReferenceEqualityComparer.Instance);

    /// <summary>For a cell that refers to another, which may come later in the table.</summary>
    internal event Action? WhenAllCellsStand;

    public Node Root => root;
    public StatePlan Plan => plan;
    public MapManager Manager => manager;
    public MapCameraController Camera => manager.mapCamera;

    /// <summary>False for the dormant copy, which is only ever questioned: it needs no meshes and no interface.</summary>
    public bool IsLive => isLive;
    public MapCell HomeCell => Cell(StateBuilder.Home.Id);

    public MapCell Cell(string id) => cells.GetValueOrDefault(id) ?? throw Missing("cell", id);

    public MapCell Cell(Hex at) =>
        at == Hex.Home
            ? HomeCell
            : Cell(plan.Cells.FirstOrDefault(cell => cell.At == at)?.Id ?? throw Missing("cell at", $"{at}"));

    public MapPayObject_Base PayObject(string id) => Cell(id).payObject ?? throw Missing("pay object", id);

    public MapGrade Grade(string id) => manager.grades.Find(grade => grade.id == id) ?? throw Missing("building", id);

    internal void Add(CellPlan cellPlan, MapCell cell) => cells.Add(cellPlan.Id, cell);

    internal void Add(BuildingPlan building, MapGrade grade) => grades.Add(building, grade);

    internal void FinishCells()
    {
        manager.grades.AddRange(
            plan.Buildings.Select(building =>
                grades.GetValueOrDefault(building) ?? throw Missing("lot at", $"{building.At}")
            )
        );
        WhenAllCellsStand?.Invoke();
    }

    InvalidOperationException Missing(string what, string id) => new($"{plan.Name} has no {what} '{id}'.");
}
