# Sourced by play.sh and test.sh: the .NET SDK's own first-run lines (welcome banner, telemetry
# notice, HTTPS developer certificate, workload update check) are not the game's, so a newcomer
# sees only what the game and its tests print.
export DOTNET_NOLOGO=1
export DOTNET_SKIP_FIRST_TIME_EXPERIENCE=1
export DOTNET_CLI_TELEMETRY_OPTOUT=1
export DOTNET_GENERATE_ASPNET_CERTIFICATE=false
export DOTNET_CLI_WORKLOAD_UPDATE_NOTIFY_DISABLE=1
export DOTNET_ADD_GLOBAL_TOOLS_TO_PATH=false
# The SDK's first command checks the workload manifests, which this game does not use, and says
# "An issue was encountered verifying workloads" on a machine with no route to them.
export DOTNET_SKIP_WORKLOAD_INTEGRITY_CHECK=true
