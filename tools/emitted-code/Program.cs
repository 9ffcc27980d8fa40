using System.Reflection.Emit;

// Emits, runs and lets go of small methods that call into the runtime, as serializers and reflection do, and fails as the
// runtime itself does if freeing their code goes wrong. Under Wine 8 the Windows runtime dies here unless
// DOTNET_EnableWriteXorExecute=0 is set; on Linux it passes.
const int Methods = 1000;
const int CollectEvery = 100;

for (var i = 1; i <= Methods; i++)
{
    var method = new DynamicMethod("AsText", typeof(string), [typeof(object)]);
    var code = method.GetILGenerator();
    code.Emit(OpCodes.Ldarg_0);
    code.Emit(OpCodes.Castclass, typeof(string));
    code.Emit(OpCodes.Ret);
    if (method.CreateDelegate<Func<object, string>>()("text") != "text")
        return 1;
    if (i % CollectEvery == 0)
        GC.Collect();
}
GC.Collect();
GC.WaitForPendingFinalizers();
Console.WriteLine($"{Methods} emitted methods run and freed.");
return 0;
