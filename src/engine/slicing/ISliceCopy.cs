namespace Heartwood.Engine;

/// <summary>A component that both halves of a sliced node have. Any other stays with the negative half.</summary>
public interface ISliceCopy
{
    /// <summary>A fresh component for the positive half.</summary>
    Component CopyForSlice();
}
