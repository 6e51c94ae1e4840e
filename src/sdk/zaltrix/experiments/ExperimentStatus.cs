using System.Text.Json;
using System.Text.Json.Serialization;

namespace VarnokSdk.Zaltrix;

/// <summary>Running takes new devices, collecting only keeps those it has, skipped applies to none.</summary>
[JsonConverter(typeof(ExperimentStatusConverter))]
enum ExperimentStatus
{
    running,
    collecting,
    skipped,
}
