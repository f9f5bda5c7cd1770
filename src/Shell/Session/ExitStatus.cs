namespace FowlPlay.Shell.Session;

/// <summary>The process's exit statuses.</summary>
public static class ExitStatus
{
    /// <summary>The run ended as asked, and every script check held.</summary>
    public const int Success = 0;

    /// <summary>A script check or step failed.</summary>
    public const int CheckFailed = 1;

    /// <summary>The command line or the script is malformed; nothing was opened or written.</summary>
    public const int BadUsage = 2;

    /// <summary>The game stopped on an error.</summary>
    public const int Crashed = 3;
}
