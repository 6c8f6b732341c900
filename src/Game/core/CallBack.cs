/*
 * Declares void callbacks taking zero to five arguments; being contravariant, one accepting a base
 * class also fits where a derived class is passed.
 */
namespace Quendral.Core;

public delegate void CallBack();

public delegate void CallBack<in T>(T arg);

public delegate void CallBack<in T, in K>(T arg1, K arg2);

public delegate void CallBack<in T, in K, in A>(T arg1, K arg2, A arg3);

public delegate void CallBack<in T, in K, in A, in S>(T arg1, K arg2, A arg3, S arg4);

public delegate void CallBack<in T, in K, in A, in S, in D>(T arg1, K arg2, A arg3, S arg4, D arg5);

public enum MessageType
{
    ShowText = 0,
}
