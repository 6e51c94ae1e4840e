namespace Heartwood.Desktop;

/// <summary>Sets the driver up for the next call, in the manner of one pass.</summary>
interface IPassBinder
{
    void Bind(Material material);

    /// <summary>Says where the next mesh stands, and whether any of it is cut wood. Its material is bound by then.</summary>
    void Place(in Instance instance, bool hasRings);
}
