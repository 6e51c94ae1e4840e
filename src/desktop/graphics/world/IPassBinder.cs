namespace Heartwood.Desktop;

/// <summary>Sets the driver up for the next call, in the manner of one pass.</summary>
interface IPassBinder
{
    void Bind(Material material);

    /// <summary>Says where the next mesh stands. Its material is bound by then.</summary>
    void Place(in Instance instance);
}
