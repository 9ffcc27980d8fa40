/*
 * Asks the runtime for memory and processor count, and Linux's cpufreq file for the top clock
 * speed, afresh at each read.
 */
namespace Holdout.Engine;

/// <summary>How strong this machine is.</summary>
public static class Hardware
{
    private const int AssumedMegahertz = 3000;
    private const string TopKilohertzFile = "/sys/devices/system/cpu/cpu0/cpufreq/cpuinfo_max_freq";

    /// <summary>
    /// Shifting by 20 turns bytes into mebibytes: 8 GiB gives 8192. A container's memory limit
    /// lowers the figure.
    /// </summary>
    public static int MemoryMegabytes => (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20);
    public static int Processors => Environment.ProcessorCount;

    /// <summary>Where the system does not tell, that of an ordinary desktop.</summary>
    public static int ProcessorMegahertz
    {
        get
        {
            try
            {
                // The file holds kilohertz, so 3600000 gives 3600; a missing file or unreadable
                // number gives the assumed speed.
                return File.Exists(TopKilohertzFile) && int.TryParse(File.ReadAllText(TopKilohertzFile), out var kilohertz)
                    ? kilohertz / 1000
                    : AssumedMegahertz;
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                return AssumedMegahertz;
            }
        }
    }
}
