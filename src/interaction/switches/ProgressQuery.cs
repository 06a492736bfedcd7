namespace Tamberin.Interaction;

internal static class ProgressQuery
{
    /// <summary>Asks a chapter flag by the names of its class and its test. One that cannot be asked does not hold.</summary>
    public static bool Ask(Component asker, string successClass, string successMethod)
    {
        try
        {
            var result = Utility.InvokeStringMethodReturnBool(successClass, successMethod);
            MyLog.Log($" successClass:{successClass} successMethod:{successMethod} result:{result}");
            return result;
        }
        catch (Exception)
        {
            MyLog.LogError($"{asker.Name} the method {successClass}.{successMethod} does not exist");
            return false;
        }
    }
}
