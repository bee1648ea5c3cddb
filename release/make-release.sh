#!/usr/bin/env bash
# Makes the release archives into artifacts/: every platform, or those named with --rid RID.
set -euo pipefail
cd "$(dirname "$0")/.."
exec dotnet run --project release/SunnyPark.Release.csproj -c Release -- "$@"
